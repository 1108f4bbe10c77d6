using LittleLevels.Platform;

namespace LittleLevels.Game.Fighting;

/// <summary>The colours of a drawn figure.</summary>
public sealed record RigLook(Color Skin, Color Shirt, Color Trousers, Color Band, Color Shoes);
