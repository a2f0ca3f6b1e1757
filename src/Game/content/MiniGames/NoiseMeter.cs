using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>
/// The sneak's noise meter: a dial with its needle at rest on the left, green where taps are safe, amber where the
/// next taps get risky and red up to the white line where she is heard. The bands are drawn from the needle's own
/// quaternion z (z = sin(angle / 2)), the value the game tests.
/// </summary>
public static class NoiseMeter
{
    /// <summary>Where the needle rests, in degrees anticlockwise from straight up.</summary>
    public const float RestDegrees = 48f;
    public const float AmberZ = -0.42f;
    public const float RedZ = -0.62f;

    /// <summary>Halfway up the amber: the needle is high, and the meter says to hold still.</summary>
    public const float WarnZ = -0.5f;
    private const float Width = 420f;

    private static readonly Dictionary<int, Sprite> Made = new();

    static NoiseMeter() => Runtime.RegisterStaticReset(Made.Clear);

    public static (GameObject Meter, GameObject Needle) Build(Transform canvas)
    {
        var frame = UiKit.Node(canvas, "NoiseMeter", new Vector2(0.5f, 0.79f), new Vector2(Width + 60, Width / 2 + 120));
        UiKit.Panel(frame, new Color(0.08f, 0.06f, 0.16f, 0.75f), 60f).raycastTarget = false;
        var dial = UiKit.Icon(frame.transform, "Dial", new Vector2(0.5f, 0.5f), new Vector2(Width, Width / 2), new Vector2(0, -5), null);
        dial.sprite = Dial();
        dial.preserveAspect = false;
        var rest = UiKit.Node(frame.transform, "NeedleRest", new Vector2(0.5f, 0f), new Vector2(10, 10), new Vector2(0, 65));
        rest.transform.localEulerAngles = new Vector3(0f, 0f, RestDegrees);
        var needle = UiKit.Node(rest.transform, "Needle", new Vector2(0.5f, 0.5f), new Vector2(10, 10));
        var hand = UiKit.Panel(needle.transform, "Hand", new Vector2(0.5f, 0.5f), new Vector2(16, Width / 2 - 40), Vector2.Zero, Color.white, 8f);
        hand.raycastTarget = false;
        ((RectTransform)hand.transform).pivot = new Vector2(0.5f, 0f);
        UiKit.Panel(frame.transform, "Hub", new Vector2(0.5f, 0f), new Vector2(54, 54), new Vector2(0, 65), Palette.Ink, 27f).raycastTarget = false;
        UiKit.Label(frame.transform, "Caption", "NOISE", 40f, Color.white, new Vector2(0.5f, 0f), new Vector2(300, 60), new Vector2(0, 22));
        var shh = UiKit.Node(frame.transform, "Shh", new Vector2(0.5f, -0.2f), new Vector2(560, 100));
        UiKit.Panel(shh, Palette.Red.WithAlpha(0.92f), 50f).raycastTarget = false;
        UiKit.Label(shh.transform, "Text", "SHHH! HOLD STILL", 50f, Color.white);
        shh.SetActive(false);
        var warning = frame.AddComponent<NoiseWarning>();
        warning.needle = needle.transform;
        warning.warning = shh;
        warning.warnZ = WarnZ;
        return (frame, needle);
    }

    private static Sprite Dial()
    {
        if (Made.TryGetValue(0, out var made)) return made;
        const int width = 512, height = 256;
        var texture = new Texture2D(width, height, "NoiseDial");
        var green = Color.FromHex("#2EE86A");
        var amber = Color.FromHex("#FFC928");
        var red = Color.FromHex("#F0453A");
        float failDegrees = -2f * MathF.Asin(-SneakGameController.FailZ) * 180f / MathF.PI;
        float cx = width / 2f, outer = width / 2f - 2f, inner = outer * 0.62f;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float dx = x + 0.5f - cx, dy = height - (y + 0.5f);
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float screen = MathF.Atan2(-dx, dy) * 180f / MathF.PI;
                float turn = screen - RestDegrees;
                bool inside = turn <= 4f && turn >= failDegrees - 6f;
                float alpha = Math.Clamp(outer - r, 0f, 1f) * Math.Clamp(r - inner, 0f, 1f) * (inside ? 1f : 0f);
                float z = MathF.Sin(turn * MathF.PI / 360f);
                var c = z > AmberZ ? green : z > RedZ ? amber : red;
                if (MathF.Abs(turn - failDegrees) < 1.4f) c = Color.white;
                texture.SetPixel(x, y, c.WithAlpha(alpha));
            }
        }
        texture.Apply();
        made = Sprite.Create(texture, "NoiseDial");
        Made[0] = made;
        return made;
    }
}
