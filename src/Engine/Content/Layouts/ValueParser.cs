/*
 * Converts attribute texts to typed values for LayoutReader and Placement. Parse picks the
 * conversion from the property's type and calls itself for the items of a list, while the static
 * helpers need no library. Sprites, sounds and theme colours come from the library, so parsing may
 * read further files. Sprites met on the way are collected for the Prefab.
 */
using System.Globalization;

namespace Vyx.Engine;

/// <summary>
/// Reads an attribute's text as the type of the property that it sets. A bad text is a <see cref="FormatException"/>.
/// </summary>
internal sealed class ValueParser(ContentLibrary library)
{
    /// <summary>Every sprite that was named so far.</summary>
    public HashSet<Sprite> Sprites { get; } = [];

    /// <summary>
    /// The invariant culture makes "0.5" mean the same on every machine.
    /// </summary>
    public static float NumberOf(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>One number stands for both.</summary>
    public static Vector2 Vector2Of(string text) => Array.ConvertAll(Words(text), NumberOf) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw new FormatException($"\"{text}\" is not one or two numbers."),
    };

    /// <summary>One or two numbers are repeated to make four.</summary>
    public static Vector4 Vector4Of(string text) => Array.ConvertAll(Words(text), NumberOf) switch
    {
        [var all] => new Vector4(all),
        [var x, var y] => new Vector4(x, y, x, y),
        [var x, var y, var z, var w] => new Vector4(x, y, z, w),
        _ => throw new FormatException($"\"{text}\" is not one, two or four numbers."),
    };

    /// <summary>
    /// The array gets the item type itself, since a property for a list of numbers would refuse an
    /// array of objects. Array.Copy unboxes the values.
    /// </summary>
    public static Array ListOf(Type itemType, IEnumerable<object?> items)
    {
        var source = items.ToArray();
        var list = Array.CreateInstance(itemType, source.Length);
        Array.Copy(source, list, source.Length);
        return list;
    }

    /// <summary>
    /// Exact types come first, then enums, then types with one generic argument, read as lists: "1
    /// 2 3" gives three items. Enum.Parse and int.Parse can also raise ArgumentException and
    /// OverflowException, which LayoutReader.Locate turns into located mistakes too.
    /// </summary>
    public object? Parse(Type type, string text) => type switch
    {
        _ when type == typeof(string) => text.Replace(@"\n", "\n"),
        _ when type == typeof(bool) => bool.Parse(text),
        _ when type == typeof(int) => int.Parse(text, CultureInfo.InvariantCulture),
        _ when type == typeof(float) => NumberOf(text),
        _ when type == typeof(Vector2) => Vector2Of(text),
        _ when type == typeof(Vector4) => Vector4Of(text),
        _ when type == typeof(Rect) => Vector4Of(text) is var v ? new Rect(v.X, v.Y, v.Z, v.W) : default,
        _ when type == typeof(Color) => ColorOf(text),
        _ when type == typeof(Sprite) => SpriteOf(text),
        _ when type == typeof(ParticleCurve) => ParticleCurve.Parse(text),
        _ when type == typeof(AudioClip) => library.Load<AudioClip>(text)
            ?? throw new FormatException($"There is no sound {text}."),
        _ when type == typeof(Material) => Material.Create(text) ?? throw new FormatException($"There is no material {text}."),
        { IsEnum: true } => Enum.Parse(type, text, ignoreCase: true),
        { GenericTypeArguments: [var item] } => ListOf(item, Words(text).Select(word => Parse(item, word))),
        _ => throw new FormatException($"A {type.Name} cannot be written in a layout."),
    };

    /// <summary>
    /// Several spaces count as one, and an empty text has no words, which makes an empty list but a
    /// faulty vector.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A theme colour or an HTML one, and after a slash its opacity: "gold/0.5".</summary>
    private Color ColorOf(string text)
    {
        // A theme colour hides an HTML one of the same name. The opacity multiplies the colour's
        // own: 0.8 with "/0.5" gives 0.4.
        var parts = text.Split('/');
        return Color.TryParse(library.Theme.FindColor(parts[0]) ?? parts[0], out var color)
            ? color with { A = color.A * (parts.Length > 1 ? NumberOf(parts[1]) : 1) }
            : throw new FormatException($"There is no colour {text}.");
    }

    private Sprite? SpriteOf(string path)
    {
        // Clears the picture. Within a list only "-" can do so, as Words drops empty entries.
        if (path is "" or "-")
        {
            return null;
        }

        var sprite = library.Load<Sprite>(path) ?? throw new FormatException($"There is no picture {path}.");
        // Stays in the set even if a later attribute replaces the value.
        Sprites.Add(sprite);
        return sprite;
    }
}
