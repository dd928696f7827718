namespace Torvane.Game;

/// <summary>Offers the game's advertising text on the share sheet.</summary>
public sealed class ShareApp : Component
{
    private const string Subject = "Skerrow";
    private const string Slogan = " Experience The Best Sniper Game Of 2020 ";

    public void Share() => After(0, ShowSheet);

    private static void ShowSheet()
    {
        var build = Service<PublisherSettings>();
        Service<IShareSheet>()?.Show(Subject, Slogan + build?.StorePage(build.SharedStoreId));
    }
}

/// <summary>Offers a plain text, with no subject.</summary>
public sealed class ShareNetwork : Component
{
    public string link { get; init; } = "";

    public void shareText() => Service<IShareSheet>()?.Show("", link);
}

/// <summary>Draws one of the three promoted products every four seconds.</summary>
public sealed class VideoBannerHandler : Component
{
    /// <summary>The product drawn, from 1 to 3.</summary>
    public int adRandom { get; private set; }

    protected override void OnStart() => Run(Rotate());

    private IEnumerable<Wait> Rotate()
    {
        while (true)
        {
            adRandom = DecorChance.Whole(1, 4);
            yield return Wait.Seconds(4);
        }
    }
}
