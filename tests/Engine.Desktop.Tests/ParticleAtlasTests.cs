namespace Engine.Desktop.Tests;

/// <summary>The particle sprite atlas: each sprite sits in its own cell, drawn where the renderer samples it.</summary>
public class ParticleAtlasTests
{
    private static readonly byte[] Pixels = ParticleAtlas.Pixels();

    /// <summary>Opacity at (x, y) in -1..1 coordinates of the sprite's cell, y up.</summary>
    private static int Alpha(ParticleSprite sprite, float x, float y)
    {
        int col = (int)sprite * ParticleAtlas.Cell + (int)((x + 1f) / 2f * (ParticleAtlas.Cell - 1));
        int row = (int)((1f - y) / 2f * (ParticleAtlas.Cell - 1));
        return Pixels[(row * ParticleAtlas.Width + col) * 4 + 3];
    }

    [Fact]
    public void EverySprite_IsDrawnInItsCentre_AndOnlyTheSquareFillsItsCorners()
    {
        foreach (var sprite in Enum.GetValues<ParticleSprite>())
        {
            Assert.True(Alpha(sprite, 0.05f, 0f) > 20, $"{sprite} centre");
            bool square = sprite == ParticleSprite.Square;
            foreach (var (x, y) in new[] { (-0.97f, 0.97f), (0.97f, 0.97f), (-0.97f, -0.97f), (0.97f, -0.97f) })
                Assert.Equal(square ? 255 : 0, Alpha(sprite, x, y));
        }
        // The heart stands upright: its notch at the top, its tip at the bottom.
        Assert.Equal(0, Alpha(ParticleSprite.Heart, 0f, 0.8f));
        Assert.Equal(255, Alpha(ParticleSprite.Heart, 0f, -0.6f));
        // A five-pointed star points up.
        Assert.Equal(255, Alpha(ParticleSprite.Star, 0f, 0.7f));
        Assert.Equal(0, Alpha(ParticleSprite.Star, 0f, -0.85f));
    }

    [Fact]
    public void TheSquaresRectangle_StaysInsideItsCell_AndTheOthersCoverTheirs()
    {
        foreach (var sprite in Enum.GetValues<ParticleSprite>())
        {
            var (u0, v0, u1, v1) = ParticleAtlas.Rect(sprite);
            float cell0 = (float)sprite / ParticleAtlas.Cells, cell1 = ((float)sprite + 1) / ParticleAtlas.Cells;
            Assert.InRange(u0, cell0, cell1);
            Assert.InRange(u1, u0, cell1);
            if (sprite != ParticleSprite.Square) Assert.Equal((cell0, 0f, cell1, 1f), (u0, v0, u1, v1));
        }
    }
}
