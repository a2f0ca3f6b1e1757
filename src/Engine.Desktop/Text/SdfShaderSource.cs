/*
 * Holds the GLSL fragment shader that FontLibrary compiles; it reads the atlas alpha as a distance
 * whose 0.5 level is the glyph edge.
 */
namespace Engine.Desktop;

/// <summary>Turns a distance-field atlas into smooth glyph edges at any scale.</summary>
internal static class SdfShaderSource
{
    /// <summary>
    /// The blend width follows the screen-space gradient, so the edge stays equally soft at any
    /// scale; the 0.0001 floor keeps smoothstep's two limits apart.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float distance = texture(texture0, fragTexCoord).a - 0.5;
            float width = max(length(vec2(dFdx(distance), dFdy(distance))) * 0.75, 0.0001);
            float alpha = smoothstep(-width, width, distance);
            finalColor = vec4(fragColor.rgb, fragColor.a * alpha) * colDiffuse;
        }
        """;
}
