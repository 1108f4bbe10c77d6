using System.Numerics;
using Raylib_cs;

namespace LittleLevels.Desktop.Rendering;

/// <summary>The lit shader loaded once, with its per-frame light and fog.</summary>
public sealed class LitMaterial : IDisposable
{
    private readonly Material material;
    private readonly int towardsLight, lightColor, ambient, fogColor, fogStart, fogEnd;

    public LitMaterial()
    {
        var shader = Raylib.LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
        towardsLight = Raylib.GetShaderLocation(shader, "towardsLight");
        lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        ambient = Raylib.GetShaderLocation(shader, "ambient");
        fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        fogStart = Raylib.GetShaderLocation(shader, "fogStart");
        fogEnd = Raylib.GetShaderLocation(shader, "fogEnd");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    public Material Material => material;

    /// <summary>The sun and the fog for this frame; the direction as the drawing library takes it.</summary>
    public void BeginFrame(Vector3 towardsSun, Platform.Color sun, float ambientShare, Platform.Color background, FogView fog)
    {
        var shader = material.Shader;
        Raylib.SetShaderValue(shader, towardsLight, towardsSun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightColor, Rgb(sun), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ambient, Math.Clamp(ambientShare, 0, 1), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, fogColor, Rgb(background), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogStart, fog.Start, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, fogEnd, fog.End, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadMaterial(material);

    private static Vector3 Rgb(Platform.Color c) => new Vector3(c.R, c.G, c.B) / 255f;
}
