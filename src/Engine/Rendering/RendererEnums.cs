/*
 * Names the probe modes that Renderer stores, with BlendProbes as default.
 */
namespace Engine;

public enum LightProbeUsage { Off, BlendProbes, UseProxyVolume, CustomProvided }

public enum ReflectionProbeUsage { Off, BlendProbes, BlendProbesAndSkybox, Simple }
