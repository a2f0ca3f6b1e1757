namespace Engine.Desktop;

/// <summary>
/// GLSL for lit meshes: one directional light (wrapped lambert, so the dark side is not black), ambient from sky,
/// horizon and ground by the normal's height, a soft rim so silhouettes read as solid shapes, and distance fog.
/// Everything but the texture is worked out per vertex and blended across each triangle: the scenes are made of
/// smooth low-poly shapes where that looks the same. The vertex hands on what multiplies the texture (material
/// colour, vertex colour, light and fog together) and what is added after (emission and fog colour), so a software
/// renderer shades each pixel with one multiply-add, and with no texture read at all for untextured materials.
/// Vertex colour is multiplied in because raylib's batched shapes carry their colour per vertex.
/// </summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float unlit;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientEquator;
        uniform vec3 ambientGround;
        uniform vec3 viewPosition;
        uniform int fogMode;
        uniform vec3 fogParams;
        uniform vec3 fogColor;
        out vec2 fragTexCoord;
        out vec4 fragScale;
        out vec3 fragOffset;
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float wrap = 0.2;
            float diffuse = max((dot(n, -lightDirection) + wrap) / (1.0 + wrap), 0.0);
            vec3 ambient = n.y >= 0.0 ? mix(ambientEquator, ambientSky, n.y) : mix(ambientEquator, ambientGround, -n.y);
            vec3 toEye = viewPosition - position;
            float distance = length(toEye);
            float edge = 1.0 - max(dot(n, toEye / max(distance, 0.0001)), 0.0);
            float rim = edge * edge * edge * 0.3;
            vec3 light = mix(ambient + lightColor * diffuse + rim * (ambientSky + lightColor) * 0.5, vec3(1.0), unlit);
            float fog = 1.0;
            if (fogMode == 1) fog = clamp((fogParams.z - distance) / max(fogParams.z - fogParams.y, 0.0001), 0.0, 1.0);
            else if (fogMode == 2) fog = clamp(exp(-fogParams.x * distance), 0.0, 1.0);
            else if (fogMode == 3) fog = clamp(exp(-pow(fogParams.x * distance, 2.0)), 0.0, 1.0);
            vec4 base = colDiffuse * vertexColor;
            fragScale = vec4(base.rgb * light * fog, base.a);
            fragOffset = emission * fog + fogColor * (1.0 - fog);
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>For materials with a texture.</summary>
    public const string TexturedFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragScale;
        in vec3 fragOffset;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            finalColor = vec4(texel.rgb * fragScale.rgb + fragOffset, texel.a * fragScale.a);
        }
        """;

    /// <summary>For materials without one: the colour blended from the vertices as it is.</summary>
    public const string PlainFragment = """
        #version 330
        in vec4 fragScale;
        in vec3 fragOffset;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(fragScale.rgb + fragOffset, fragScale.a);
        }
        """;
}
