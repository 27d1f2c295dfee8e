namespace Vyx.Engine;

/// <summary>A special way to draw an image's sprite, steered by named parameters. Every image has a copy of its own.</summary>
public abstract class Material
{
    private Dictionary<string, Vector4> mParameters = [];

    /// <summary>The graphic to redraw when a parameter changes.</summary>
    internal Graphic? User { get; set; }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    /// <summary>A parameter that was never set is zero.</summary>
    public Vector4 GetVector(string name) => mParameters.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value)
    {
        if (GetVector(name) != value)
        {
            mParameters[name] = value;
            User?.Owner.Invalidate();
        }
    }

    /// <summary>How often the pattern of that name repeats across and down.</summary>
    public Vector2 GetTextureScale(string name) => GetVector(name).AsVector2();

    public void SetTextureScale(string name, Vector2 scale) => SetVector(name, scale.AsVector4());

    /// <summary>The material that a layout file means by this name.</summary>
    internal static Material? Create(string name) => name switch
    {
        "Scroll" => new ScrollMaterial(),
        "Reveal" => new RevealMaterial(),
        "TileSwitch" => new TileSwitchMaterial(),
        "Shutter" => new ShutterMaterial(),
        _ => null,
    };

    internal Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.mParameters = new Dictionary<string, Vector4>(mParameters);
        return copy;
    }

    internal abstract void Draw(Painter painter, Sprite sprite, Rect box, Color color);
}
