/*
 * Reports wiring mistakes, such as firing an undeclared signal.
 */
namespace Islewright.Engine.Injection;

public sealed class InjectionException(string message, Exception? inner = null) : Exception(message, inner);
