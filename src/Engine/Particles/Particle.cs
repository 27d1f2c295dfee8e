namespace Vyx.Engine;

/// <summary>A particle at one moment, in its emitter's units with y running down. It turns clockwise, in degrees.</summary>
public readonly record struct Particle(Vector2 Position, Vector2 Size, float Rotation, Color Color);
