namespace Engine.Desktop;

public static class Codepoints
{
    /// <summary>
    /// UTF-16 to codepoints into a reused buffer (grown when too small), pairing surrogates; a lone surrogate becomes
    /// the replacement character. Returns how many codepoints were written.
    /// </summary>
    public static int Decode(ReadOnlySpan<char> s, ref int[] buffer)
    {
        if (buffer.Length < s.Length) buffer = new int[Math.Max(s.Length, buffer.Length * 2)];
        int n = 0;
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
            {
                buffer[n++] = char.ConvertToUtf32(c, s[i + 1]);
                i++;
            }
            else
            {
                buffer[n++] = char.IsSurrogate(c) ? 0xFFFD : c;
            }
        }
        return n;
    }
}
