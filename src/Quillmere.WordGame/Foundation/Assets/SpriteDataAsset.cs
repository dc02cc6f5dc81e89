namespace Quillmere.WordGame.Foundation.Assets;

/// <summary>A list of sprites and the map from key to sprite that is built from it.</summary>
public sealed class SpriteDataAsset
{
    private static readonly Dictionary<string, Func<IEnumerable<Sprite>>> Lists = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The letters whose sprites go by a code, because not every file system can spell them.</summary>
    public static IReadOnlyDictionary<string, string> mackeymap { get; } = new Dictionary<string, string>(
    [
        .. Codes("YY", 1, "À Á Â Ä Å Æ Ç È É Ê Ë Ì Í Î Ï Ñ Ò Ó Ô Ö Ø Õ Ù Ú Û Ü Ĳ Œ Ã"),
        .. Codes("Z", 1, "Ą Ć Ę Ł Ń Ś ẞ Ź Ż"),
        .. Codes("S", 1, "Č Ď Ě Ň Ő Ř Š"),
        .. Codes("S", 9, "Ť Ů Ű Ý Ž Б Г Д Ж З И И\u0306 К Л П У Ф Ц Ч Ш Щ Ъ Ы Ь Э Ю Я"),
        .. Codes("X", 1, "Е Р Т О А С Х В Н М Ё"),
        .. Codes("W", 1, "Ğ İ Ş Ə"),
    ]);

    public List<Sprite> list { get; set; } = [];

    /// <summary>The sprites by key, once <see cref="Init"/> has run.</summary>
    public Dictionary<string, Sprite> nameSpriteDir { get; } = [];

    /// <summary>Serves a list under a path such as "Sprite/key". It is composed anew at every load.</summary>
    public static void Register(string path, Func<IEnumerable<Sprite>> compose) => Lists.Add(path, compose);

    /// <summary>The list at a path, if there is one.</summary>
    public static SpriteDataAsset? Load(string path) =>
        Lists.TryGetValue(path, out var compose) ? new SpriteDataAsset { list = [.. compose()] } : null;

    /// <summary>
    /// Builds the map. A list whose first name is one character long is a letter set, keyed by upper-case letter;
    /// any other is keyed by name.
    /// </summary>
    public void Init()
    {
        nameSpriteDir.Clear();
        bool letters = list is [{ Name.Length: 1 }, ..];
        foreach (var sprite in list)
        {
            string key = letters ? LetterOf(sprite.Name.ToUpperInvariant()) : sprite.Name;
            if (!nameSpriteDir.TryAdd(key, sprite))
            {
                Log.Warning($"Duplicate sprite : {key}");
            }
        }
    }

    /// <summary>Makes the list that of the pictures in a packed folder.</summary>
    public void ReadData(string folder) => list = [.. Resources.List(folder).Select(path => Sprite.Load(path))];

    private static string LetterOf(string name) => mackeymap.GetValueOrDefault(name, name);

    private static IEnumerable<KeyValuePair<string, string>> Codes(string prefix, int first, string letters) =>
        letters.Split(' ').Select((letter, i) => KeyValuePair.Create($"{prefix}{first + i}", letter));
}
