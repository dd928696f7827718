namespace Torvane.Game;

// These mark an object of the campaign's menu, and do nothing.

public sealed class AnimScript : Component;

public sealed class OnSelectedLevel : Component;

public sealed class Gun2SelectionHandler : Component;

public sealed class GunDeseble : Component;
