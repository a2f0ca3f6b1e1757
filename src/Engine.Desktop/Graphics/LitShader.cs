/*
 * Compiles the shared vertex shader with one of two fragment shaders, looks up the uniform
 * locations once and sends values through them. SetLighting carries what a whole view shares,
 * SetSurface what changes between materials. If compilation fails, IsLit is false and both setters
 * send nothing, so callers need not check first. Construction, sending and disposal call into
 * OpenGL, so they need raylib's window to be open.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A compiled lit shader (textured or plain) and its uniform locations; raylib's default shader stands in if it fails to compile.</summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambientSky;
    private readonly int _ambientEquator;
    private readonly int _ambientGround;
    private readonly int _fogMode;
    private readonly int _fogColor;
    private readonly int _fogParams;
    private readonly int _viewPosition;
    private readonly int _emission;
    private readonly int _unlit;
    /// <summary>
    /// Minus one in each channel, so the first SetSurface sends any emission other than exactly
    /// that.
    /// </summary>
    private Vector3 _lastEmission = new(-1f);
    /// <summary>
    /// Differs from both 0 and 1, so the first SetSurface sends the flag whichever it is.
    /// </summary>
    private float _lastUnlit = -1f;

    public LitShader(bool textured = true)
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, textured ? LitShaderSource.TexturedFragment : LitShaderSource.PlainFragment);
        // Raylib returns its default shader when compilation fails, so a nonzero id alone does not
        // prove success.
        IsLit = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsLit)
        {
            Debug.LogWarning("The lit shader did not compile; meshes are drawn unlit");
            return;
        }
        // Raylib's mesh drawing reads these four slots to send the matrices and material colour
        // itself, so no setter here covers them.
        Shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(Shader, "mvp");
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocation(Shader, "matModel");
        Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = Raylib.GetShaderLocation(Shader, "matNormal");
        Shader.Locs[(int)ShaderLocationIndex.ColorDiffuse] = Raylib.GetShaderLocation(Shader, "colDiffuse");
        _lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambientSky = Raylib.GetShaderLocation(Shader, "ambientSky");
        _ambientEquator = Raylib.GetShaderLocation(Shader, "ambientEquator");
        _ambientGround = Raylib.GetShaderLocation(Shader, "ambientGround");
        _fogMode = Raylib.GetShaderLocation(Shader, "fogMode");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogParams = Raylib.GetShaderLocation(Shader, "fogParams");
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        _emission = Raylib.GetShaderLocation(Shader, "emission");
        _unlit = Raylib.GetShaderLocation(Shader, "unlit");
    }

    public Shader Shader { get; }

    public bool IsLit { get; }

    /// <summary>The lighting last sent, kept so a frame's draw list can be replayed.</summary>
    public SceneLighting Lighting { get; private set; }

    public void SetLighting(Vector3 lightDirection, Vector3 lightColor, Vector3 viewPosition, RenderEnvironment environment) =>
        SetLighting(SceneLighting.From(lightDirection, lightColor, viewPosition, environment));

    public void SetLighting(in SceneLighting l)
    {
        // Stored before the check, so the lighting can be read back even when nothing is sent.
        Lighting = l;
        if (!IsLit) return;
        Set(_lightDirection, l.LightDirection);
        Set(_lightColor, l.LightColor);
        Set(_viewPosition, l.ViewPosition);
        Set(_ambientSky, l.AmbientSky);
        Set(_ambientEquator, l.AmbientEquator);
        Set(_ambientGround, l.AmbientGround);
        int mode = l.FogMode;
        Raylib.SetShaderValue(Shader, _fogMode, &mode, ShaderUniformDataType.Int);
        // With mode 0 the vertex shader keeps its fog factor at 1, which multiplies fogColor by
        // zero, so old fog values do no harm.
        if (mode == 0) return;
        Set(_fogColor, l.FogColor);
        Set(_fogParams, l.FogParams);
    }

    /// <summary>Per-material values; unchanged values are not sent again.</summary>
    public void SetSurface(Vector3 emission, bool unlit)
    {
        // Uniforms keep their values in the shader program between draws, which lets unchanged
        // ones be skipped; setting emission or unlit elsewhere would make the remembered values
        // wrong.
        if (!IsLit) return;
        if (emission != _lastEmission)
        {
            Set(_emission, emission);
            _lastEmission = emission;
        }
        // At 1 the shader replaces the computed light with white; fog and emission still apply.
        float u = unlit ? 1f : 0f;
        if (u != _lastUnlit)
        {
            Raylib.SetShaderValue(Shader, _unlit, &u, ShaderUniformDataType.Float);
            _lastUnlit = u;
        }
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec3);

    public void Dispose()
    {
        // The default shader belongs to raylib, which draws with it too, so it is left loaded.
        if (IsLit) Raylib.UnloadShader(Shader);
    }
}
