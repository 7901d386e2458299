/*
 * Takes a generated proxy from source text to a working service. The test has the generator write
 * its files, compiles the one for ITally into an assembly in memory, and binds it around Tally in
 * the container. It then calls the service through its interface and compares the signals heard
 * before and after each call.
 */
using System.Reflection;
using Core.Proxifier;
using Islewright.Tests.Services;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Proxifier;

namespace Islewright.Tests.Devtools;

/// <summary>
/// Public, because the proxy that implements it is compiled into another assembly. Its members
/// reach the proxy by inheritance, so the test also covers inherited ones.
/// </summary>
public interface ICounted
{
    int Count { get; }

    void Clear();
}

[Proxy]
public interface ITally : ICounted
{
    string Add(List<Vector2> points, int times);
}

public sealed class Tally : ITally
{
    public int Count { get; private set; }

    /// <summary>
    /// Adds to the running total and returns it: two points three times make 0 + 6, hence "6
    /// points".
    /// </summary>
    public string Add(List<Vector2> points, int times) => $"{Count += points.Count * times} points";

    public void Clear() => Count = 0;
}

public sealed class ProxyGeneratorTests : ServiceFixture
{
    [Fact]
    public void A_generated_proxy_compiles_passes_calls_on_and_fires_its_signals()
    {
        ProxifierSerializer.Save(ProxifierGenerator.GenerateProxy(Host.Stage.DataFolder.PathOf("proxies")));
        var source = File.ReadAllText(Host.Stage.DataFolder.PathOf("proxies/TallyProxy.cs"));
        var proxy = Compile(source).GetType("Proxies.TallyProxy")!;
        // The proxy type exists only at run time, so the generic method has to be closed and
        // invoked by reflection.
        typeof(ProxyBindExtensions).GetMethod(nameof(ProxyBindExtensions.BindProxy))!
            .MakeGenericMethod(typeof(ITally), typeof(Tally), proxy).Invoke(null, [Services]);
        Services.BindInterfaces<ProxyNotifier>();
        Services.DeclareSignal<SignalMethodBefore>();
        Services.DeclareSignal<SignalMethodAfter>();
        var (bus, heard) = (Services.Resolve<SignalBus>(), new List<string>());
        bus.Subscribe<SignalMethodBefore>(
            signal => heard.Add($"{signal.MethodMessage.MethodInfo.Name}/{signal.MethodMessage.Args.Length}"));
        bus.Subscribe<SignalMethodAfter>(signal => heard.Add($"-> {signal.ReturnMessage.ReturnValue}"));
        var tally = Services.Resolve<ITally>();

        Assert.Equal("6 points", tally.Add([Vector2.One, Vector2.Zero], 3));
        Assert.Equal(6, tally.Count);
        tally.Clear();

        // Reading Count in between leaves no trace, so property reads fire no signals. Clear
        // returns nothing, and a null return value prints as empty text after the arrow.
        Assert.Equal(["Add/2", "-> 6 points", "Clear/0", "-> "], heard);
    }

    private static Assembly Compile(string source)
    {
        // This runtime list holds the paths of the assemblies the process can load, including the
        // ones that declare the interfaces the proxy names.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(System.IO.Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        using var image = new MemoryStream();
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary);
        var result = CSharpCompilation.Create("Proxies", [CSharpSyntaxTree.ParseText(source)], references, options).Emit(image);
        // Shows the compiler's messages when the generated source does not build.
        Assert.True(result.Success, string.Join('\n', result.Diagnostics));
        return Assembly.Load(image.ToArray());
    }
}
