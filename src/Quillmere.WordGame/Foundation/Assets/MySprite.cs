using System.Globalization;

namespace Quillmere.WordGame.Foundation.Assets;

/// <summary>The sprites of the current language and of the current scene, by key.</summary>
public static class MySprite
{
    /// <summary>The current language's set.</summary>
    public static Dictionary<string, Sprite> LangueSpritedir { get; private set; } = [];

    /// <summary>The sets merged for the current scene.</summary>
    public static Dictionary<string, Sprite> ScenSpritedir { get; } = [];

    /// <summary>Loads the current language's set, whose list is named by the language index.</summary>
    public static void initLangue() =>
        LangueSpritedir = LoadSet(ShareClass.languenow.ToString(CultureInfo.InvariantCulture));

    /// <summary>Merges a set into the scene's. Of two sprites with one key the first holds.</summary>
    public static void initScenSprite(string name)
    {
        foreach (var (key, sprite) in LoadSet(name))
        {
            if (!ScenSpritedir.TryAdd(key, sprite))
            {
                Log.Warning($"Duplicate sprite : {name} : {key}");
            }
        }
    }

    /// <summary>Empties the scene's set.</summary>
    public static void ClearScenSprite() => ScenSpritedir.Clear();

    /// <summary>A sprite of the language's set, which must hold the key.</summary>
    public static Sprite GetLanguesprite(string key) => LangueSpritedir[key];

    /// <summary>A sprite of the scene's set, which must hold the key.</summary>
    public static Sprite GetScenSprite(string key) => ScenSpritedir[key];

    private static Dictionary<string, Sprite> LoadSet(string name)
    {
        if (SpriteDataAsset.Load("Sprite/" + name) is not { } asset)
        {
            Log.Error($"There is no sprite list \"Sprite/{name}\".");
            return [];
        }

        asset.Init();
        return asset.nameSpriteDir;
    }
}
