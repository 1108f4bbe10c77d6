namespace LittleLevels.Desktop.Rendering;

/// <summary>
/// A soft one-light look for geometry already placed in the world, its colour and checker size
/// given per vertex: each surface shaded by how squarely it faces the sun, never darker than the
/// ambient share, with an optional faint checker laid in world space over every face (faded
/// where its squares get too small to draw cleanly), all fading into the background with distance.
/// </summary>
public static class LitShader
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matView;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        out vec3 fragWorld;
        out vec3 fragView;
        out vec4 fragColor;
        out float fragChecker;
        void main()
        {
            fragColor = vertexColor;
            fragChecker = vertexTexCoord.x;
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragWorld = world.xyz;
            // Positions interpolate exactly across a face, distances do not: the distance is taken per pixel.
            fragView = (matView * world).xyz;
            fragNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec3 fragWorld;
        in vec3 fragView;
        in vec4 fragColor;
        in float fragChecker;
        uniform vec3 towardsLight;
        uniform vec3 lightColor;
        uniform float ambient;
        uniform vec3 fogColor;
        uniform float fogStart;
        uniform float fogEnd;
        out vec4 finalColor;
        void main()
        {
            float facing = max(dot(normalize(fragNormal), towardsLight), 0.0);
            vec3 lit = fragColor.rgb * lightColor * (ambient + (1.0 - ambient) * facing);
            if (fragChecker > 0.0)
            {
                // Squares of a 3D checker, a quarter square off the whole units where faces tend to lie.
                vec3 cell = fragWorld / fragChecker + 0.25;
                vec3 width = fwidth(cell);
                float blur = clamp(max(width.x, max(width.y, width.z)) * 2.0 - 0.5, 0.0, 1.0);
                vec3 parity = step(0.5, fract(cell * 0.5));
                float dark = mod(parity.x + parity.y + parity.z, 2.0);
                lit *= 1.0 - mix(0.09 * dark, 0.045, blur);
            }
            float fog = fogEnd > fogStart ? clamp((length(fragView) - fogStart) / (fogEnd - fogStart), 0.0, 1.0) : 0.0;
            finalColor = vec4(mix(lit, fogColor, fog), fragColor.a);
        }
        """;
}
