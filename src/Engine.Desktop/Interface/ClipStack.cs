/*
 * Narrows drawing to the overlap of nested rectangles. Each push intersects the new rectangle with
 * the current top, so the top entry alone is the effective clip and is all that Apply has to send
 * to raylib. Begin empties the stack and sets the scale from logical to scissor pixels, so it must
 * come before the pushes that rely on it.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Nested clip rectangles (masks) in logical pixels, applied as a scissor on the render target.</summary>
internal sealed class ClipStack
{
    private readonly (float X0, float Y0, float X1, float Y1)[] _stack = new (float, float, float, float)[32];
    private int _depth;
    private float _scale = 1f;

    public bool IsClipping => _depth > 0;

    /// <summary>
    /// With nothing pushed this spans the whole float range, so intersecting with it leaves the
    /// other rectangle unchanged.
    /// </summary>
    public (float X0, float Y0, float X1, float Y1) Current => _depth > 0 ? _stack[_depth - 1] : (float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    public void Begin(float scale)
    {
        _depth = 0;
        _scale = scale;
    }

    public void Push(float x0, float y0, float x1, float y1)
    {
        var c = Current;
        var next = (Math.Max(c.X0, x0), Math.Max(c.Y0, y0), Math.Min(c.X1, x1), Math.Min(c.Y1, y1));
        if (_depth < _stack.Length) _stack[_depth++] = next;
        Apply();
    }

    public void Pop()
    {
        if (_depth > 0) _depth--;
        Apply();
    }

    /// <summary>Clips to the current rectangle narrowed by one more, for one drawing only; undo with <see cref="Apply"/>.</summary>
    public void ApplyNarrowed(float x0, float y0, float x1, float y1)
    {
        var c = Current;
        Scissor(Math.Max(c.X0, x0), Math.Max(c.Y0, y0), Math.Min(c.X1, x1), Math.Min(c.Y1, y1));
    }

    public void Apply()
    {
        if (_depth == 0)
        {
            Raylib.EndScissorMode();
            return;
        }
        var c = _stack[_depth - 1];
        Scissor(c.X0, c.Y0, c.X1, c.Y1);
    }

    private void Scissor(float x0, float y0, float x1, float y1)
    {
        // Edges round outwards to keep partly covered pixels: at scale 1.5, x from 1 to 3 becomes
        // 1 to 5. The 1e6 cap keeps an unbounded edge from overflowing the int.
        int left = (int)MathF.Floor(Math.Max(x0, 0f) * _scale);
        int top = (int)MathF.Floor(Math.Max(y0, 0f) * _scale);
        int right = (int)MathF.Ceiling(Math.Min(x1, 1e6f) * _scale);
        int bottom = (int)MathF.Ceiling(Math.Min(y1, 1e6f) * _scale);
        Raylib.BeginScissorMode(left, top, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
    }
}
