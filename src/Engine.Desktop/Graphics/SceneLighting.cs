using System.Numerics;

namespace Engine.Desktop;

/// <summary>The lit shader's per-camera values: the sun, the eye, the three ambient colours and the fog.</summary>
internal readonly record struct SceneLighting(
    Vector3 LightDirection, Vector3 LightColor, Vector3 ViewPosition,
    Vector3 AmbientSky, Vector3 AmbientEquator, Vector3 AmbientGround,
    int FogMode, Vector3 FogColor, Vector3 FogParams)
{
    public static SceneLighting From(Vector3 lightDirection, Vector3 lightColor, Vector3 viewPosition, RenderEnvironment environment)
    {
        float k = environment.ambientIntensity;
        var sky = ColorConvert.Rgb(environment.ambientLight, k);
        Vector3 top, middle, bottom;
        if (environment.ambientMode == AmbientMode.Trilight)
        {
            top = sky;
            middle = ColorConvert.Rgb(environment.ambientEquatorColor, k);
            bottom = ColorConvert.Rgb(environment.ambientGroundColor, k);
        }
        else
        {
            // One ambient colour, a little brighter from above than below so flat-lit shapes keep their form.
            top = sky * 1.1f;
            middle = sky;
            bottom = sky * 0.8f;
        }
        int fog = !environment.fog ? 0 : environment.fogMode switch
        {
            Engine.FogMode.Linear => 1,
            Engine.FogMode.Exponential => 2,
            _ => 3,
        };
        return new SceneLighting(lightDirection, lightColor, viewPosition, top, middle, bottom, fog,
            ColorConvert.Rgb(environment.fogColor),
            new Vector3(environment.fogDensity, environment.fogStartDistance, environment.fogEndDistance));
    }
}
