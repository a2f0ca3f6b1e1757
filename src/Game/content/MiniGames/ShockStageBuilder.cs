/*
 * Assembles the shock level around one ShockManager, which receives the sounds, effects, needle,
 * bar, caption and button made here. Build reads the tuning once per use and passes the same range
 * and swing to the dial and the needle, so picture and motion agree. Gauge has to run before
 * Swing, because it creates the pivot that Swing animates. The animations are built in code as
 * clips inside small controllers, and the particle systems are created silent, to be started
 * later.
 */
using System.Numerics;
using Engine;

namespace Game.Content;

/// <summary>The shock level: the gauge with its coloured ranges and the swinging needle, the shock button, the shock
/// bar, the verdict caption and the sparks, laugh and confetti effects.</summary>
public static class ShockStageBuilder
{
    /// <summary>
    /// The dial is a half circle, so its height is half this value, and the frame and the needle
    /// length are derived from it too. At 600 the frame is 660 by 390 and the needle 260 long.
    /// </summary>
    public const float GaugeWidth = 600f;

    public static void Build(BonusBuild b)
    {
        var game = new GameObject("ShockGame");
        game.transform.SetParent(b.Root.transform, false);
        var shock = game.AddComponent<ShockManager>();
        shock.stage = b.Stage;
        // Set before Gauge is called, since the dial is drawn from this field.
        shock.shockRange = b.Tuning("shockRange");
        shock.vexaShock = b.Stage.VexaAnimator;
        shock.audioSource = b.Audio;
        shock.vexaElectric = b.Sound("vexaElectric");
        shock.evilLaugh = b.Sound("evilLaugh");
        // The wave has a source of its own, apart from the shared b.Audio, so it keeps its own
        // clip and mute state.
        var wave = game.AddComponent<AudioSource>();
        wave.playOnAwake = false;
        wave.clip = b.Sound("shockWave");
        // The sound setting is read once, while the level is built; a later change does not reach
        // this source through this line.
        wave.mute = !Userprefs.Instance.isSound;
        shock.shockWave = wave;
        shock.shock = Effect(b.Point("sparks"), "Sparks", Color.FromHex("#8FE9FF"), Color.FromHex("#FFF36B"), 60f, 0.35f, 2.5f, 0.06f);
        shock.haha = Effect(b.Point("laugh"), "Haha", Color.FromHex("#FFC928"), Color.FromHex("#FF8A1F"), 14f, 1.4f, 0.6f, 0.16f);
        shock.confetti = Burst(b.Point("confetti"));

        Gauge(b.Canvas, shock.shockRange, b.Tuning("swingDegrees"), out var needle);
        shock.needle = needle.gameObject;
        // Takes the same swing as the dial above; giving the two different values would let the
        // needle leave the painted ranges.
        shock.needleAnimator = Swing(needle, b.Tuning("swingDegrees"), b.Tuning("swingSeconds"));
        shock.shockBar = BonusMeter.Build(b.Canvas, "ShockBar", "SHOCK METER", 0.555f, Color.FromHex("#8FE9FF"), b.Tuning("barFill"), width: 660f, height: 64f, fillHeight: 36f, captionSize: 32f);
        shock.shockLevel = Caption(b.Canvas, out var pop);
        shock.shockLevelAnim = pop;
        var button = UiKit.Button(b.Canvas, "ShockButton", "SHOCK!", new Vector2(0.5f, 0.1f), new Vector2(560, 190), Vector2.Zero, Palette.Red, shock.ShockClick, 84f);
        UiKit.Icon(button.transform, "Bolt", new Vector2(0.14f, 0.5f), new Vector2(110, 110), Vector2.Zero, "Icons/ui/energy");
        shock.shockBtn = button;
        BonusLevelBuilder.Intro(b, game);
    }

    private static Transform Gauge(Transform canvas, float range, float swing, out RectTransform needle)
    {
        var frame = UiKit.Node(canvas, "Gauge", new Vector2(0.5f, 0.69f), new Vector2(GaugeWidth + 60, GaugeWidth / 2 + 90));
        UiKit.Panel(frame, new Color(0.08f, 0.06f, 0.16f, 0.75f), 60f).raycastTarget = false;
        var dial = UiKit.Icon(frame.transform, "Dial", new Vector2(0.5f, 0.5f), new Vector2(GaugeWidth, GaugeWidth / 2), new Vector2(0, 10), null);
        // The dial is asked for 10 degrees more than the needle swings on each side: a swing of 70
        // is drawn to 80, so the needle does not stop right on the edge.
        dial.sprite = GaugeSprite.Get(range, swing + 10f);
        dial.preserveAspect = false;
        // Places the pivot on the middle of the dial's lower edge. The frame is 390 high and the
        // dial, 300 high, is centred 10 above the middle, so its lower edge is at 195 + 10 - 150 =
        // 55. Change any of these sizes and the 55 must follow.
        var pivot = UiKit.Node(frame.transform, "NeedlePivot", new Vector2(0.5f, 0f), new Vector2(10, 10), new Vector2(0, 55));
        var hand = UiKit.Panel(pivot.transform, "Needle", new Vector2(0.5f, 0.5f), new Vector2(16, GaugeWidth / 2 - 40), Vector2.Zero, Color.white, 8f);
        hand.raycastTarget = false;
        var handRect = (RectTransform)hand.transform;
        // With the pivot at its foot, the hand stands on the hub and turns about that end; with a
        // centred pivot half of it would stick out below.
        handRect.pivot = new Vector2(0.5f, 0f);
        UiKit.Panel(pivot.transform, "Hub", new Vector2(0.5f, 0.5f), new Vector2(54, 54), Vector2.Zero, Palette.Ink, 27f).raycastTarget = false;
        needle = (RectTransform)pivot.transform;
        return frame.transform;
    }

    /// <summary>
    /// Makes the endless needle swing. The seconds cover the whole trip there and back: with 70
    /// degrees and 2 seconds the needle is at -70 at 0, at 70 after 1 and at -70 again after 2.
    /// First and last key are equal, so the loop closes without a jump.
    /// </summary>
    private static Animator Swing(RectTransform needle, float degrees, float seconds)
    {
        var clip = new AnimationClip("Swing") { isLooping = true, length = seconds };
        clip.SetCurve("", TransformProperty.LocalRotation,
        [
            new TransformKey(0f, new Vector3(0f, 0f, -degrees), KeyInterpolation.Smooth),
            new TransformKey(seconds / 2f, new Vector3(0f, 0f, degrees), KeyInterpolation.Smooth),
            new TransformKey(seconds, new Vector3(0f, 0f, -degrees), KeyInterpolation.Smooth),
        ]);
        var controller = new AnimatorController("Needle");
        controller.AddState("Swing", clip);
        var animator = needle.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }


    /// <summary>
    /// Builds the verdict label and its pop, which grows from 0.3 to 1.25 in 0.15 seconds and
    /// settles at 1 by 0.4.
    /// </summary>
    private static Text Caption(Transform canvas, out Animator pop)
    {
        var caption = UiKit.Label(canvas, "Verdict", "", 72f, Palette.Gold, new Vector2(0.5f, 0.5f), new Vector2(900, 100), Vector2.Zero);
        var clip = new AnimationClip("Shock") { length = 0.4f };
        clip.SetCurve("", TransformProperty.LocalScale,
        [
            new TransformKey(0f, new Vector3(0.3f, 0.3f, 1f), KeyInterpolation.Smooth),
            new TransformKey(0.15f, new Vector3(1.25f, 1.25f, 1f), KeyInterpolation.Smooth),
            new TransformKey(0.4f, Vector3.One, KeyInterpolation.Smooth),
        ]);
        var controller = new AnimatorController("Verdict");
        var idle = controller.AddState("Idle");
        controller.AddState("Shock", clip);
        // Resting in the clipless Idle state keeps the pop from playing when the level opens; the
        // Shock state has to be asked for.
        controller.defaultState = idle;
        pop = caption.gameObject.AddComponent<Animator>();
        pop.runtimeAnimatorController = controller;
        return caption;
    }

    /// <summary>
    /// Makes a looping emitter that keeps going until it is stopped. Lifetime, speed and size are
    /// upper bounds, with the lower ones derived: a lifetime of 0.35 varies from 0.21 to 0.35. At
    /// 60 a second that keeps about 17 sparks alive.
    /// </summary>
    private static ParticleSystem Effect(Transform at, string name, Color from, Color to, float rate, float lifetime, float speed, float size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(at, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.playOnAwake = false;
        ps.main.loop = true;
        ps.main.startLifetime = new FloatRange(lifetime * 0.6f, lifetime);
        ps.main.startSpeed = new FloatRange(speed * 0.5f, speed);
        ps.main.startSize = new FloatRange(size * 0.6f, size);
        ps.main.startColor = new ColorRange(from, to);
        ps.emission.rateOverTime = rate;
        ps.shape.shapeType = ParticleSystemShapeType.Sphere;
        ps.shape.radius = 0.25f;
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.size = new ParticleCurve(1f, 0.2f);
        return ps;
    }

    private static ParticleSystem Burst(Transform at)
    {
        var go = new GameObject("Confetti");
        go.transform.SetParent(at, false);
        var ps = OneShotBurst.Add(go, 0.5f, new FloatRange(0.8f, 1.4f), new FloatRange(3f, 6f), new FloatRange(0.07f, 0.12f),
            new ColorRange(Palette.Pink, Palette.Gold), 1f, 90, ParticleSystemShapeType.Hemisphere, 0.2f);
        // OneShotBurst.Add leaves this setting to its caller, so it is switched off here to hold
        // the confetti back until it is played.
        ps.main.playOnAwake = false;
        // In world space, pieces already thrown keep their own course even if the emitter moves.
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }
}
