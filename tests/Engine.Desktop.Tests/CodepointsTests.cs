/*
 * Checks that UTF-16 text is decoded into a caller's buffer, which is replaced when too small, and
 * that the returned count tells how much of it is filled.
 */
namespace Engine.Desktop.Tests;

public class CodepointsTests
{
    [Theory]
    [InlineData("Café", new[] { 'C', 'a', 'f', 0xE9 })]
    [InlineData("a\U0001F600b", new[] { 'a', 0x1F600, 'b' })]
    public void Decode_TurnsTextIntoCodepoints_PairingSurrogates(string text, int[] expected)
    {
        // One slot is too few for either text, so Decode must put a larger array in its place
        // through the ref.
        var buffer = new int[1];

        int n = Codepoints.Decode(text, ref buffer);

        Assert.Equal(expected, buffer[..n]);
    }

    [Fact]
    public void Decode_ReplacesALoneSurrogate()
    {
        var buffer = new int[1];
        // "y" is no low surrogate, so 0xD800 stays unpaired and becomes 0xFFFD, keeping the count
        // at 3.
        string text = "x" + (char)0xD800 + "y";

        int n = Codepoints.Decode(text, ref buffer);

        Assert.Equal(new[] { 'x', 0xFFFD, 'y' }, buffer[..n]);
    }

    [Fact]
    public void Decode_ReusesABufferThatIsLargeEnough()
    {
        var buffer = new int[64];
        var original = buffer;

        Codepoints.Decode("short", ref buffer);

        Assert.Same(original, buffer);
    }
}
