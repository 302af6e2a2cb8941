namespace Homeroom.Engine;

/// <summary>A corner of a mesh's triangles.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv);
