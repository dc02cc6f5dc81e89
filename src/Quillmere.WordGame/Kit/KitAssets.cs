namespace Quillmere.WordGame.Kit;

/// <summary>Serves the sprite lists and templates that the foundation loads by path.</summary>
public static class KitAssets
{
    public static void Register()
    {
        LookPictures.Offer();
        foreach (int language in Enumerable.Range(0, GameLanguages.Count))
        {
            SpriteDataAsset.Register($"Sprite/{language}", () => LanguagePictures.All(language));
        }

        SpriteDataAsset.Register("Sprite/theme_shou", LanguagePictures.TreeTitles);
        SpriteDataAsset.Register("Sprite/key", SpriteLists.Letters);
        SpriteDataAsset.Register("Sprite/shu", SpriteLists.Trees);
        SpriteDataAsset.Register("Sprite/theme", SpriteLists.Skins);
        SpriteDataAsset.Register("Sprite/Slect", SpriteLists.ChapterViews);
        SpriteDataAsset.Register("Sprite/yuan", SpriteLists.LevelDiscs);

        Template.Register(@"Prefabs\mianb", () => AcrossTop(Look.Current.Panel(0, mianbsz.BaseHeight)));
        Template.Register(@"Prefabs\big", () => Filler(mianbsz.BigHeight));
        Template.Register(@"Prefabs\small", () => Filler(mianbsz.SmallHeight));
    }

    /// <summary>The panel stretches by itself, so a filler only nails down its length of the two side rails.</summary>
    private static Node Filler(float height) => AcrossTop(new Node(
        "filler",
        Look.Current.Art("ui/stud", 16).At(Anchor.Left, 20, 0),
        Look.Current.Art("ui/stud", 16).At(Anchor.Right, -20, 0)).Sized(0, height));

    private static Node AcrossTop(Node node) => node.Spanning(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top);
}
