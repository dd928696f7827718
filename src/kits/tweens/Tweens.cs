namespace Torvane.Kits;

/// <summary>Turns its object between two sets of local angles, which may be more than a turn apart.</summary>
public sealed class RotationTween(Vector3 from, Vector3 to) : Tween
{
    protected override void Apply(float share) => Object.LocalAngles = Maths.Lerp(from, to, share);
}

/// <summary>Scales its object evenly.</summary>
public sealed class ScaleTween(float from, float to) : Tween
{
    protected override void Apply(float share) => Object.LocalScale = new(Maths.Lerp(from, to, share));
}
