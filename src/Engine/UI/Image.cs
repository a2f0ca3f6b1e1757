namespace Engine;

/// <summary>
/// A sprite or a plain colour panel, optionally with rounded corners (<see cref="cornerRadius"/> in canvas pixels),
/// sliced, or filled by <see cref="fillAmount"/> (always kept within 0..1) horizontally, vertically or radially.
/// <see cref="fillOrigin"/> is an <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/>.
/// </summary>
public class Image : Graphic
{
    public enum OriginHorizontal { Left, Right }

    public enum OriginVertical { Bottom, Top }

    public enum Origin360 { Bottom, Right, Top, Left }

    private float _fillAmount = 1f;

    public Sprite? sprite { get; set; }
    public ImageType type { get; set; } = ImageType.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;
    public int fillOrigin { get; set; }
    public bool fillClockwise { get; set; } = true;
    public bool fillCenter { get; set; } = true;
    public float cornerRadius { get; set; }
    public bool preserveAspect { get; set; }

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the element to its sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (sprite is not null) rectTransform.sizeDelta = sprite.rect.size;
    }

    /// <summary>The screen rectangle the sprite covers: the element's, or the largest of the sprite's shape inside it.</summary>
    public RectF DrawRect
    {
        get
        {
            var r = rectTransform.ScreenRect;
            if (!preserveAspect || sprite is null || sprite.rect.height <= 0f || r.height <= 0f) return r;
            float spriteAspect = sprite.rect.width / sprite.rect.height;
            if (r.width / r.height > spriteAspect)
            {
                float w = r.height * spriteAspect;
                return new RectF(r.x + (r.width - w) * 0.5f, r.y, w, r.height);
            }
            float h = r.width / spriteAspect;
            return new RectF(r.x, r.y + (r.height - h) * 0.5f, r.width, h);
        }
    }

    /// <summary>For a horizontal or vertical fill: the filled part of <see cref="DrawRect"/> on the screen.</summary>
    public RectF FilledRect => LinearPart(DrawRect);

    /// <summary>For a horizontal or vertical fill: the matching part of the sprite, in texture pixels (y down).</summary>
    public RectF FilledSourceRect => sprite is null ? default : LinearPart(sprite.rect);

    private RectF LinearPart(RectF r)
    {
        if (type != ImageType.Filled || fillMethod == FillMethod.Radial360) return r;
        float a = _fillAmount;
        if (fillMethod == FillMethod.Horizontal)
        {
            float w = r.width * a;
            return fillOrigin == (int)OriginHorizontal.Right ? new RectF(r.xMax - w, r.y, w, r.height) : new RectF(r.x, r.y, w, r.height);
        }
        float h = r.height * a;
        bool fromTop = fillOrigin == (int)OriginVertical.Top;
        return fromTop ? new RectF(r.x, r.y, r.width, h) : new RectF(r.x, r.yMax - h, r.width, h);
    }

    /// <summary>
    /// For a radial fill: the arc to draw, in degrees on the screen where 0 points right and angles grow clockwise
    /// (y is down); the sweep is negative for an anticlockwise fill.
    /// </summary>
    public (float StartDegrees, float SweepDegrees) RadialArc
    {
        get
        {
            float start = (Origin360)(fillOrigin & 3) switch
            {
                Origin360.Bottom => 90f,
                Origin360.Right => 0f,
                Origin360.Top => 270f,
                _ => 180f,
            };
            float sweep = 360f * _fillAmount;
            return (start, fillClockwise ? sweep : -sweep);
        }
    }
}
