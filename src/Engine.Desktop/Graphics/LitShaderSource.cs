namespace Engine.Desktop;

/// <summary>
/// GLSL for lit meshes: one directional light (wrapped lambert, so the dark side is not black), ambient from sky,
/// horizon and ground by the normal's height, a soft rim so silhouettes read as solid shapes, and distance fog.
/// The light and the fog are worked out per vertex and blended across each triangle: the scenes are made of
/// smooth low-poly shapes where that looks the same, and a software renderer then shades each pixel with a
/// texture read and a multiply. Vertex colour is multiplied in because raylib's batched shapes carry their colour per vertex.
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
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientEquator;
        uniform vec3 ambientGround;
        uniform vec3 viewPosition;
        uniform int fogMode;
        uniform vec3 fogParams;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragLight;
        out float fragFog;
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float wrap = 0.2;
            float diffuse = max((dot(n, -lightDirection) + wrap) / (1.0 + wrap), 0.0);
            vec3 ambient = n.y >= 0.0 ? mix(ambientEquator, ambientSky, n.y) : mix(ambientEquator, ambientGround, -n.y);
            vec3 toEye = viewPosition - position;
            float distance = length(toEye);
            float rim = pow(1.0 - max(dot(n, toEye / max(distance, 0.0001)), 0.0), 3.0) * 0.3;
            fragLight = ambient + lightColor * diffuse + rim * (ambientSky + lightColor) * 0.5;
            if (fogMode == 1) fragFog = clamp((fogParams.z - distance) / max(fogParams.z - fogParams.y, 0.0001), 0.0, 1.0);
            else if (fogMode == 2) fragFog = clamp(exp(-fogParams.x * distance), 0.0, 1.0);
            else if (fogMode == 3) fragFog = clamp(exp(-pow(fogParams.x * distance, 2.0)), 0.0, 1.0);
            else fragFog = 1.0;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragLight;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float unlit;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 rgb = mix(base.rgb * fragLight, base.rgb, unlit) + emission;
            finalColor = vec4(mix(fogColor, rgb, fragFog), base.a);
        }
        """;
}
