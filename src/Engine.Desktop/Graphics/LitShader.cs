using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The compiled lit shader and its uniform locations; raylib's default shader stands in if it fails to compile.</summary>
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
    private Vector3 _lastEmission = new(-1f);
    private float _lastUnlit = -1f;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        IsLit = Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsLit)
        {
            Debug.LogWarning("The lit shader did not compile; meshes are drawn unlit");
            return;
        }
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

    public void SetLighting(Vector3 lightDirection, Vector3 lightColor, Vector3 viewPosition, RenderEnvironment environment)
    {
        if (!IsLit) return;
        Set(_lightDirection, lightDirection);
        Set(_lightColor, lightColor);
        Set(_viewPosition, viewPosition);
        float k = environment.ambientIntensity;
        var sky = ColorConvert.Rgb(environment.ambientLight, k);
        if (environment.ambientMode == AmbientMode.Trilight)
        {
            Set(_ambientSky, sky);
            Set(_ambientEquator, ColorConvert.Rgb(environment.ambientEquatorColor, k));
            Set(_ambientGround, ColorConvert.Rgb(environment.ambientGroundColor, k));
        }
        else
        {
            // One ambient colour, a little brighter from above than below so flat-lit shapes keep their form.
            Set(_ambientSky, sky * 1.1f);
            Set(_ambientEquator, sky);
            Set(_ambientGround, sky * 0.8f);
        }
        int mode = !environment.fog ? 0 : environment.fogMode switch
        {
            FogMode.Linear => 1,
            FogMode.Exponential => 2,
            _ => 3,
        };
        Raylib.SetShaderValue(Shader, _fogMode, &mode, ShaderUniformDataType.Int);
        if (mode != 0)
        {
            Set(_fogColor, ColorConvert.Rgb(environment.fogColor));
            Set(_fogParams, new Vector3(environment.fogDensity, environment.fogStartDistance, environment.fogEndDistance));
        }
    }

    /// <summary>Per-material values; unchanged values are not sent again.</summary>
    public void SetSurface(Vector3 emission, bool unlit)
    {
        if (!IsLit) return;
        if (emission != _lastEmission)
        {
            Set(_emission, emission);
            _lastEmission = emission;
        }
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
        if (IsLit) Raylib.UnloadShader(Shader);
    }
}
