/*
 * Carries an area, its velocity and a number of seconds together as one value.
 */
namespace Morvaine.Playtest;

internal readonly record struct Shot(Area Area, Vector2 Velocity, float Seconds);
