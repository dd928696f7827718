namespace Torvane.Game;

/// <summary>Shows the rifle on which the weapon screen's carousel comes to rest, and brings it to the very middle.</summary>
public sealed class CarouselFollower(WeaponSelection screen) : Component
{
    /// <summary>The carousel's travel from one rifle to the next.</summary>
    public const float Pitch = 0.111f;
    private const float Speed = 0.6f;

    /// <summary>The rifle that was picked outright, until the carousel has reached it.</summary>
    private int? picked;

    public void Pick(int rifle) => picked = rifle;

    protected override void OnFrame()
    {
        var carousel = screen.gunScroll;
        if (screen.IsGliding || carousel.IsPressed)
            picked = null;

        // A glide's stop goes by the rifle that it left, and a purchase by the rifle that its panel was opened for.
        if (screen.IsGliding || screen.buyPanel.IsActive)
            return;

        var nearest = Math.Min((int)MathF.Round(carousel.Value / Pitch) + 1, ChapterRifle.ForSale);
        WeaponSelection.selectedGun = picked ?? nearest;
        if (picked == nearest)
            picked = null;
        if (!carousel.IsPressed)
            carousel.Value = Maths.Approach(
                carousel.Value,
                (WeaponSelection.selectedGun - 1) * Pitch,
                Speed * Time.Delta
            );
    }
}
