/*
 * Carry a call's method and arguments to a notifier, and afterwards its return value.
 */
using System.Reflection;

namespace Proxifier.Impls;

public sealed record MethodMessage(MethodInfo MethodInfo, object?[] Args) : IMethodMessage;

public sealed record ReturnMessage(MethodInfo MethodInfo, object?[] Args, object? ReturnValue) : IReturnMessage;
