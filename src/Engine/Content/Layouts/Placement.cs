/*
 * Computes anchors, pivot, position and size from the placing attributes. Apply takes the first it
 * finds of "rect", "at" and "inset", then corrects the pivot, and last sets scale and rotation.
 * What is not written keeps its value, so a template's use can move an object without restating
 * the rest. Heights are flipped on the way, as the transform's y runs up.
 */
using System.Globalization;

namespace Vyx.Engine;

/// <summary>Turns the attributes that place an object, which are written with y running down, into its transform.</summary>
internal static class Placement
{
    /// <summary>
    /// Must name whatever Apply reads: LayoutReader looks for the other attributes among the
    /// object's own and its components' properties, and fails if nothing takes them.
    /// </summary>
    public static bool Uses(string attribute) =>
        attribute is "rect" or "at" or "inset" or "anchor" or "pivot" or "scale" or "rotation";

    public static void Apply(Dictionary<string, string> attributes, Transform transform)
    {
        var anchor = Point(attributes.GetValueOrDefault("anchor", "top-left"));

        // Placing puts the pivot on the anchor. One that a template chose must outlast that.
        Vector2? pivot = transform.Pivot != (transform.AnchorMin + transform.AnchorMax) / 2 ? transform.Pivot : null;
        if (attributes.TryGetValue("rect", out var rect))
        {
            Place(transform, anchor, rect);
        }
        else if (attributes.TryGetValue("at", out var at))
        {
            // Keeps the present size by writing it back into a rect: "10 5" on an object of 80 by
            // 20 becomes "10 5 80 20".
            Place(transform, anchor, $"{at} {LengthOf(transform, axis: 0)} {LengthOf(transform, axis: 1)}");
        }
        else if (attributes.TryGetValue("inset", out var inset))
        {
            Inset(transform, ValueParser.Vector4Of(inset));
        }

        if ((attributes.TryGetValue("pivot", out var name) ? Point(name) : pivot) is { } point)
        {
            // Moves the position along with the pivot, so the rectangle stays put. For the rect
            // "10 5 80 20", going from top-left to center turns (10, -5) into (50, -15).
            transform.AnchoredPosition += (point - transform.Pivot) * transform.SizeDelta;
            transform.Pivot = point;
        }

        if (attributes.TryGetValue("scale", out var scale))
        {
            transform.Scale = ValueParser.Vector2Of(scale);
        }

        if (attributes.TryGetValue("rotation", out var rotation))
        {
            transform.Rotation = ValueParser.NumberOf(rotation);
        }
    }

    /// <summary>A width or height of "*" follows the parent's, and x or y is then the margin on both sides.</summary>
    private static void Place(Transform transform, Vector2 anchor, string rect)
    {
        if (rect.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var x, var y, var width, var height])
        {
            throw new FormatException($"\"{rect}\" is not x, y, width and height.");
        }

        // A margin of 10 with "*" gives size -20, that is 20 less than the parent, centred.
        // Otherwise anchor and pivot coincide, and the offset runs between them.
        static (float Min, float Max, float Pivot, float Position, float Size) Axis(float anchor, string offset, string length) =>
            length == "*"
                ? (0, 1, 0.5f, 0, -2 * ValueParser.NumberOf(offset))
                : (anchor, anchor, anchor, ValueParser.NumberOf(offset), ValueParser.NumberOf(length));

        var (across, down) = (Axis(anchor.X, x, width), Axis(anchor.Y, y, height));
        transform.AnchorMin = new Vector2(across.Min, down.Min);
        transform.AnchorMax = new Vector2(across.Max, down.Max);
        transform.Pivot = new Vector2(across.Pivot, down.Pivot);
        transform.AnchoredPosition = new Vector2(across.Position, -down.Position);
        transform.SizeDelta = new Vector2(across.Size, down.Size);
    }

    /// <summary>
    /// Anchors that differ mean a stretched axis, which has no length of its own. The culture must
    /// match the one NumberOf reads with.
    /// </summary>
    private static string LengthOf(Transform transform, int axis) => transform.AnchorMin[axis] == transform.AnchorMax[axis]
        ? transform.SizeDelta[axis].ToString(CultureInfo.InvariantCulture)
        : "*";

    private static void Inset(Transform transform, Vector4 margins)
    {
        // Margins of "10 20 30 40" give position (-10, 10) and size (-40, -60).
        var (left, top, right, bottom) = (margins.X, margins.Y, margins.Z, margins.W);
        (transform.AnchorMin, transform.AnchorMax, transform.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        transform.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        transform.SizeDelta = -new Vector2(left + right, top + bottom);
    }

    /// <summary>
    /// Fractions are written from the top, so "0.25 0" becomes (0.25, 1).
    /// </summary>
    private static Vector2 Point(string name) => name switch
    {
        "top-left" => new(0, 1),
        "top" => new(0.5f, 1),
        "top-right" => new(1, 1),
        "left" => new(0, 0.5f),
        "center" => new(0.5f, 0.5f),
        "right" => new(1, 0.5f),
        "bottom-left" => new(0, 0),
        "bottom" => new(0.5f, 0),
        "bottom-right" => new(1, 0),
        _ => ValueParser.Vector2Of(name) is var fractions ? fractions with { Y = 1 - fractions.Y } : default,
    };
}
