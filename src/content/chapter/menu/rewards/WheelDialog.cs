/*
 * Draws the reward wheel from SpinningRewardSystem.Sectors and puts the spin buttons, the
 * countdown and the gold balance beside it. The face, the labels and the rules use the same sector
 * angles, so what is seen under the pointer is what the rules report there. The
 * SpinningRewardSystem component sits on the disc and decides when a spin is allowed. A Watcher
 * runs Refresh, which follows its state to work the buttons, play the ticks and announce a blank.
 */
namespace Torvane.Content.Chapter;

/// <summary>The reward wheel under its pointer, with the free and the paid spin beside it.</summary>
internal sealed class WheelDialog
{
    private const float Radius = 220;
    private const float FullTurn = 360;
    private static readonly Vector2 Centre = new(Radius);

    private readonly SpinningRewardSystem wheel;
    private WheelSector? underPointer;
    private bool wasSpinning;

    public WheelDialog(SceneObject dialogs, Label hubClock)
    {
        var dialog = dialogs.Dialog("LUCKY WHEEL", 860);
        Object = dialog.Object;
        dialog.Buttons.Hide();
        var halves = dialog.Body.Row(36);
        // The stand is 12 taller than the disc at its foot, so the pointer, 52 tall, starts above
        // the rim and reaches 40 into the wheel.
        var stand = halves.Layer("Stand").Sized(2 * Radius, 2 * Radius + 12);
        var disc = stand.Image(Face).Named("Wheel").At(Anchor.Bottom).Object;
        foreach (var sector in SpinningRewardSystem.Sectors)
            Inscribe(disc, sector);
        Spoke(disc, FullTurn, Last.To).Icon(Icons.Restart, 26, Theme.Muted).Inset(new(0, 10));
        // The pointer belongs to the stand, since as a child of the disc it would turn with it.
        stand.Image(Pointer).At(Anchor.Top);

        var side = halves.Column();
        side.Caption("FREE SPIN");
        var clock = side.Text("", Theme.Title with { Size = 38 }).Coloured(Theme.Accent).Tall(48);
        var news = side.Body($"A free spin comes back {WheelOfFortune.hrs} hours after a prize.")
            .Coloured(Theme.Muted)
            .Tall(90);
        var free = side.MainButton("SPIN FREE", () => wheel!.SpinFunction(), Icons.Wheel).Tall(64);
        var paid = side.Button("SPIN FOR", () => wheel!.VipSpin()).Named("Paid spin");
        paid.Object.Amount(Icons.Gold, $"{SpinningRewardSystem.SpinPrice}");
        var close = side.Button("CLOSE", dialog.Controller.Hide).OnKey(Key.Escape);
        var purse = side.Row(10);
        purse.Caption("YOU HAVE");
        purse.Balance(SavedKeys.Gold);

        var reward = dialogs.RewardDialog("YOU WIN");
        wheel = disc.Add(
            new SpinningRewardSystem
            {
                CashReward_Panel = reward.Panel.Object,
                rewardImage = reward.rewardImg,
                rewardText = reward.rewardText,
                cashRewardImage = Icons.Cash,
                goldRewardImage = Icons.Gold,
                energyRewardImage = Icons.Energy,
            }
        );
        Clock = new() { hrstime = hubClock, inPanelTime = clock };
        // The opening text is kept so that it can come back after the notice of a blank.
        var rule = news.Text;
        Object.Add(new Watcher(Refresh));

        void Refresh()
        {
            // A hidden wheel would stand still, so a spin is watched to its end.
            (free.CanBeWorked, paid.CanBeWorked) = (wheel.CanSpinFree, wheel.CanSpinForGold);
            close.CanBeWorked = !wheel.spin;
            // Tick comes before the news, which needs the sector where the wheel has stopped and
            // not the one from the last run.
            Tick();
            if (wheel.spin != wasSpinning)
                news.Text = wheel.spin || underPointer?.Prize is not null ? rule : "A blank. Nothing this time.";
            wasSpinning = wheel.spin;
        }
    }

    public SceneObject Object { get; }

    /// <summary>For an object that stays active, since the hub shows the countdown too.</summary>
    public WheelOfFortune Clock { get; }

    /// <summary>The wheel turns anticlockwise, so each sector is drawn as far clockwise as the turn that brings it up.</summary>
    private static Sprite Face => field ??= DrawFace();

    /// <summary>Its far side lies beyond a full turn, where the wheel spins on, and is shaded to say so.</summary>
    private static WheelSector Last => SpinningRewardSystem.Sectors[^1];

    private static Sprite Pointer =>
        field ??= new Sprite(44, 52)
            .Fill(Figure.Through(0, 0, 44, 0, 22, 52), Theme.Ink)
            .Fill(Figure.Through(6, 4, 38, 4, 22, 43), Theme.Text);

    /// <summary>
    /// Layers are painted from the back: the accent disc shows as a rim 6 wide around the ink one,
    /// then come wedges, lamps and hub. The hub covers the point where the wedges meet.
    /// </summary>
    private static Sprite DrawFace()
    {
        var face = new Sprite(2 * Radius, 2 * Radius)
            .Fill(Figure.Circle(Radius, Radius, Radius), Theme.Accent)
            .Fill(Figure.Circle(Radius, Radius, Radius - 6), Theme.Ink);
        foreach (var sector in SpinningRewardSystem.Sectors)
        {
            var colour = sector.Prize?.Wallet switch
            {
                SavedKeys.Cash => Theme.TileCleared,
                SavedKeys.Gold => Colour.Hex(0x9A4A1C),
                SavedKeys.Energy => Colour.Hex(0x24508F),
                _ => Theme.Raised,
            };
            // The shade grows from 0.55 at the centre to about 1.1 at the wedge's edge, where the
            // distance is 200 of 220.
            face.Fill(
                Wedge(sector.From, sector.To),
                p => colour.Shade(0.55f + 0.6f * Vector2.Distance(p, Centre) / Radius)
            );
        }
        // This has to follow the loop, since it darkens what the last sector has already painted
        // past the full turn.
        face.Fill(Wedge(FullTurn, Last.To), Theme.Ink.WithAlpha(0.6f));
        for (var angle = 0; angle < 360; angle += 15)
        {
            // The lamps' centres lie 207 from the middle, in the ink band between the wedges,
            // which end at 200, and the rim, which starts at 214.
            var lamp = Centre + Figure.Toward(angle) * (Radius - 13);
            face.Fill(Figure.Circle(lamp.X, lamp.Y, 3), Theme.Accent.Mix(Colour.White, 0.6f));
        }
        return face.Fill(Figure.Circle(Radius, Radius, 40), Theme.Accent)
            .Fill(Figure.Circle(Radius, Radius, 35), Theme.Ink);
    }

    private static Figure Wedge(float from, float to) =>
        new Figure().MoveTo(Centre).ArcTo(Centre, Radius - 20, from, to);

    /// <summary>A column near the rim, midway between two angles, which is upright when it is under the pointer.</summary>
    private static SceneObject Spoke(SceneObject disc, float from, float to)
    {
        var spoke = disc.Layer("Sector");
        // A sector from 30 to 90 has its column turned by -60, which a turn of the disc by 60
        // cancels.
        spoke.LocalAngles = new(0, 0, -(from + to) / 2);
        return spoke.Column(2).At(Anchor.Top, 0, 38).Wide(90);
    }

    private static void Inscribe(SceneObject disc, WheelSector sector)
    {
        // The last sector's label is centred on the part before the full turn, as the shaded part
        // has its own icon: a sector from 330 to 390 would be labelled at 345, not 360.
        var words = Spoke(disc, sector.From, Math.Min(sector.To, FullTurn));
        if (sector.Prize is not { } prize)
        {
            words.Icon(Icons.Cross, 32, Theme.Muted).Inset(new(0, 16));
            return;
        }
        words.Icon(MenuParts.IconOf(prize.Wallet), 46);
        words.Heading($"{prize.Amount}");
    }

    private void Tick()
    {
        var sector = wheel.UnderPointer;
        // Sectors are compared by reference, so passing between two sectors with like prizes still
        // ticks.
        if (wheel.spin && sector is not null && !ReferenceEquals(sector, underPointer))
            Audio.Play(Sounds.WheelTick);
        // The sector is stored at rest too, so a new spin does not begin with a tick for the one
        // already under the pointer.
        underPointer = sector;
    }
}
