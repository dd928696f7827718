namespace Torvane.Game;

/// <summary>A kind of part of the classic rifles.</summary>
/// <param name="Key">Its word in saved keys, and the name and the tag of its place on a rifle.</param>
/// <param name="Attachments">How many the attachment shop sells for a gun.</param>
public sealed record PartKind(string Name, string Key, int Attachments)
{
    public static readonly PartKind Scope = new("Scope", "scope", 4);
    public static readonly PartKind Muzzle = new("Muzzle", "muzzle", 2);
    public static readonly PartKind Magazine = new("Magazine", "magazine", 2);
    public static readonly PartKind Ammo = new("Ammo", "ammo", 2);

    public static readonly IReadOnlyList<PartKind> All = [Scope, Muzzle, Magazine, Ammo];

    /// <summary>Attachment 1 and up has been bought for shop gun 1 or 2.</summary>
    public bool IsOwned(int gun, int number) => Store.GetText(SavedKeys.AttachmentOwned(gun, this, number)) == "true";

    public void Grant(int gun, int number) => Store.SetText(SavedKeys.AttachmentOwned(gun, this, number), "true");

    /// <summary>The attachment that is fitted to shop gun 1 or 2, or 0 for the part that it came with.</summary>
    public int Chosen(int gun) => Math.Clamp(Store.GetInt(SavedKeys.AttachmentChosen(gun, this)), 0, Attachments);
}
