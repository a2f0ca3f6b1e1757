using System.Numerics;

namespace Engine;

/// <summary>A region of a texture drawn by UI images. <see cref="border"/> (left, bottom, right, top in pixels) is the
/// part kept unscaled when an image is sliced.</summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, RectF rect, string? name = null)
    {
        this.texture = texture;
        this.rect = rect;
        this.name = name ?? texture.name;
    }

    public Texture2D texture { get; }
    public RectF rect { get; }
    public string name { get; set; }
    public Vector4 border { get; set; }
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    public bool IsFallback => texture.IsFallback;

    /// <summary>A sprite showing the whole texture.</summary>
    public static Sprite Create(Texture2D texture, string? name = null) => new(texture, new RectF(0, 0, texture.width, texture.height), name);

    public static Sprite Create(Texture2D texture, RectF rect, Vector2 pivot) => new(texture, rect) { pivot = pivot };

    public override string ToString() => $"Sprite '{name}'";
}
