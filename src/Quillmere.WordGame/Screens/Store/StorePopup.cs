namespace Quillmere.WordGame.Screens.Store;

/// <summary>Builds the coin store. Its component gives it its size.</summary>
internal static class StorePopup
{
    // The packs that carry a badge, by index.
    private const int Popular = 2;
    private const int Recommended = 5;
    private const int RecommendedToLargePayer = 6;
    private const int Largest = 7;

    private const float RowScale = 0.86f;

    /// <summary>Hangs the popup low enough for the coin counter to show above it.</summary>
    private static readonly Vector2 Hook = new(0.5f, 0.552f);

    public static Node Classic()
    {
        var look = Look.Classic;
        var store = new shangc { spr = [look.Picture("ui/card"), look.Picture("store/card-gold")] };
        var popup = look.Panel(960, 1410, look.Contents(store, out var rows));
        store.imgbtn6 = rows[Recommended].Require<Image>();
        store.imnew = rows[RecommendedToLargePayer].Require<Image>();
        store.limit = store.special.Node.Add(look.Badge(Words.Plain("LIMITED TIME"), 270, 56).At(88, 84));
        return popup.Pivoted(Hook);
    }

    public static Node Themed()
    {
        var store = new theme_shangc();
        return new Node("store", store.mianb).With(Look.Themed.Contents(store, out _)).Sized(940, 1420).Pivoted(Hook);
    }

    private static SceneObject[] Contents(this Look look, shangcParent store, out Node[] rows)
    {
        rows = [.. Enumerable.Range(0, CoinPack.InStore).Select(index => look.PackRow(store, index))];
        rows[Popular].AddRosette(out store.mostIm);
        rows[Recommended].AddRosette(out store.mIm[0]).Hidden();
        rows[RecommendedToLargePayer].AddRosette(out store.mIm[1]).Hidden();
        store.fiveWobj = rows[Largest].AddRosette(out store.fivebest);
        store.objForbig[0] = rows[Recommended].AddSparkles(look);
        store.objForbig[1] = rows[RecommendedToLargePayer].AddSparkles(look);

        // The top row is drawn last, so that the others can slide out from under it.
        var offer = look.OfferRow(store).At(0, StoreRows.PlaceOf(CoinPack.InStore).Y + 20);
        var list = new Node("rows", [.. Enumerable.Reverse(rows), offer]).Scaled(RowScale).At(Anchor.Bottom, 0, 88);
        var title = Pictures.Art(LanguagePictures.Current("store-title-{0}"), 600, 110).Part(out store.titleima);
        return [store, list, look.Ribbon(title), look.CloseButton(store.back).At(Anchor.TopRight, -54, -44)];
    }
}
