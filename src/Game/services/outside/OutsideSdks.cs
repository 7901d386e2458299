namespace Islewright.Services.Outside;

public static class OutsideSdks
{
    /// <summary>An SDK that the host has bound. The desktop host binds none, so a store that needs one fails at start.</summary>
    public static T RequireSdk<T>(this Container container, string name) => container.HasBinding<T>()
        ? container.Resolve<T>()
        : throw new NotSupportedException($"The chosen store needs the {name} SDK, which this build does not contain");
}
