namespace Torvane.Game;

// These mark an object, and do nothing.

public sealed class ShowBanner : Component;

public sealed class SendMailClass : Component;
