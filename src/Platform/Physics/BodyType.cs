namespace LittleLevels.Platform;

/// <summary>How a rigid body moves: by forces, only by its velocity and physics moves, or not at all.</summary>
public enum BodyType { Dynamic, Kinematic, Static }
