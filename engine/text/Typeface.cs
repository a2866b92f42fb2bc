/*
 * Wraps a font with its shaper and picks a substitute for characters that it lacks. For chooses
 * the font of a character, and Shape turns a word into glyphs and places at size 1, cached per
 * typeface. Substitutes are shared through two static tables, by character and by family. Fonts
 * load on first use, so creating a typeface costs little.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Plomby.Engine.Text;

/// <summary>A font, and the shaping of words in it. Characters that it lacks come from the system's fonts.</summary>
public sealed class Typeface
{
    /// <summary>Words are shaped once at this size and scaled from there.</summary>
    private const float ShapingSize = 256;
    private const int MaxCachedWords = 4096;

    /// <summary>
    /// A null is stored too, so a character that no font has is not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Typeface?> FallbackByCharacter = new();
    private static readonly ConcurrentDictionary<string, Typeface> FallbackByFamily = new();

    private readonly Lazy<(SKFont Font, SKShaper Shaper)> _tools;
    private readonly Dictionary<string, ShapedWord> _words = [];

    private Typeface(string name, Func<SKTypeface> load)
    {
        Name = name;
        _tools = new(() =>
        {
            var face = load();
            return (new SKFont(face, ShapingSize), new SKShaper(face));
        });
    }

    public static Typeface ExtraBold { get; } = Embedded("ExtraBold");

    public static Typeface Bold { get; } = Embedded("Bold");

    public string Name { get; }

    internal SKTypeface Face => _tools.Value.Font.Typeface;

    /// <summary>Whether this font, or one installed on the machine, has the character.</summary>
    public bool CanShow(int character) => Has(character) || FallbackFor(character) is not null;

    internal Typeface For(int character) => Has(character) ? this : FallbackFor(character) ?? this;

    internal ShapedWord Shape(string word)
    {
        // The lock covers the shaper as well as the cache, so one thread at a time shapes with
        // this typeface.
        lock (_words)
        {
            if (_words.TryGetValue(word, out var known))
                return known;
            // The whole cache goes at once; words already handed out stay valid, since their
            // holders keep the records.
            if (_words.Count >= MaxCachedWords)
                _words.Clear();

            var shaped = _tools.Value.Shaper.Shape(word, _tools.Value.Font);
            return _words[word] = new ShapedWord(
                this,
                Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(shaped.Points, point => new Vector2(point.X, point.Y) / ShapingSize),
                shaped.Width / ShapingSize);
        }
    }

    /// <summary>
    /// Codes below 128 count as present without asking the font, so spaces and line breaks never
    /// lead to a fallback.
    /// </summary>
    private bool Has(int character) => character < 128 || _tools.Value.Font.ContainsGlyph(character);

    /// <summary>
    /// Families already in use are tried first, then the system's match. Keeping one instance per
    /// family matters because TextPiece starts a new piece whenever the typeface changes.
    /// </summary>
    private static Typeface? FallbackFor(int character) => FallbackByCharacter.GetOrAdd(character, static character =>
        FallbackByFamily.Values.FirstOrDefault(known => known.Has(character))
        ?? (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN", "zh-Hans"], character) is { } face
            ? FallbackByFamily.GetOrAdd(face.FamilyName, family => new Typeface(family, () => face))
            : null));

    private static Typeface Embedded(string name) => new(name, () =>
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"{name}.ttf")!;
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    });
}
