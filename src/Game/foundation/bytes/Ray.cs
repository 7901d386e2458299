/*
 * Pairs an origin with a direction, compared by value and stored as given, without normalizing.
 */
namespace Islewright.Foundation.Bytes;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
