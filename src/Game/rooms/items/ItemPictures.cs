namespace Morvane.Game;

/// <summary>Where the pictures of items and gallery cards come from.</summary>
public static class ItemPictures
{
    // The first stage plays before the bundle of item pictures has been fetched.
    private const string ShippedItem = "iteminfo_omamori1";

    public static Sprite? Of(string itemId) =>
        itemId == ShippedItem ? Kit.Sprite("1_0/" + itemId) : InBundle("story_item", itemId);

    /// <summary>Null for an item that cannot be looked at more closely.</summary>
    public static Sprite? DetailOf(string? itemId) => Optional(itemId, "_detail");

    /// <summary>Null for an item that cannot be turned over.</summary>
    public static Sprite? ReverseOf(string? itemId) => Optional(itemId, "_reverse");

    public static Sprite? OfCard(string cardId) => InBundle("story_gallerycard", cardId);

    private static Sprite? Optional(string? itemId, string suffix) =>
        itemId is null or ShippedItem ? null : InBundle("story_item", itemId + suffix, skipError: true);

    private static Sprite? InBundle(string bundle, string name, bool skipError = false) =>
        GlobalGameSetting.GetImage(bundle, $"{bundle}/{name}", skipError);
}
