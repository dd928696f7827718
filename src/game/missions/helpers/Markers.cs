namespace Torvane.Game;

// These mark an object, and do nothing.
public sealed class NewEffectCamera : Component;

public sealed class ParticleFix : Component;

public sealed class testdamage : Component;
