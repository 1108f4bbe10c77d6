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

    /// <summary>The sun and the fog for this frame.</summary>
    public void BeginFrame(in LitLight light)
    {
        var shader = material.Shader;
        Raylib.SetShaderValue(shader, towardsLight, light.TowardsLight, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightColor, light.LightColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ambient, light.Ambient, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, fogColor, light.FogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogStart, light.FogStart, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, fogEnd, light.FogEnd, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadMaterial(material);
}
