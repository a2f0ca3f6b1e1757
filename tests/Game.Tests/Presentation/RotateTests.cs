/*
 * Checks that two spinning components turn by speed times elapsed time. A host with a fixed step
 * of 0.25 s runs two frames, so half a second passes in each test and the expected angle can be
 * worked out by hand.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Presentation;

public class RotateTests
{
    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value of the dot
    /// product.
    /// </summary>
    private static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {expected}, got {actual}");

    /// <summary>
    /// 60 degrees a second for 0.5 s at speed 1 gives 30.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 30f)]
    [InlineData(2f, 60f)]
    public void Rotate_TurnsAboutItsOwnAxis_ByAngleTimesTimeTimesSpeed(float speed, float expectedDegrees)
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.25);
        var tilted = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var go = new GameObject("Fan");
        go.transform.localRotation = tilted;
        var rotate = go.AddComponent<Rotate>();
        rotate.rotateAngle = new Vector3(0f, 60f, 0f);
        rotate.speed = speed;

        host.RunFrames(2);

        var ownTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, expectedDegrees * MathF.PI / 180f);
        // With the own turn on the right it is about the tilted local axis; the other order would
        // turn about the parent's Y.
        AssertSameRotation(tilted * ownTurn, go.transform.localRotation);
    }

    [Fact]
    public void RotateUIGlow_SpinsAboutZ_BySpeedTimesTime()
    {
        var host = new HeadlessHost(Runtime.StartNew(), 0.25);
        var glow = new GameObject("Glow").AddComponent<RotateUIGlow>();
        glow.speed = 90f;

        host.RunFrames(2);

        // 90 degrees a second for 0.5 s is 45 degrees, or π/4.
        AssertSameRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f), glow.transform.rotation);
    }
}
