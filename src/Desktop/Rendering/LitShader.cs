namespace LittleLevels.Desktop.Rendering;

/// <summary>A soft one-light look: each surface shaded by how squarely it faces a fixed sun, never darker than the ambient share.</summary>
public static class LitShader
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 towardsLight;
        out vec4 finalColor;
        void main()
        {
            float facing = max(dot(normalize(fragNormal), towardsLight), 0.0);
            finalColor = vec4(colDiffuse.rgb * (0.5 + 0.5 * facing), colDiffuse.a);
        }
        """;
}
