/*
 * Writes generated proxies through AtomicFile. It makes no folder itself; GenerateProxy has
 * already created the one its paths lie in.
 */
using Islewright.Engine.Storage;
using Proxifier.Vo;

namespace Proxifier;

public static class ProxifierSerializer
{
    public static void Save(IEnumerable<ProxyFiles> files)
    {
        foreach (var file in files)
            SaveToFile(file.InterfaceImplFilePath, file.InterfaceImplData);
    }

    public static void SaveToFile(string file, string text) => AtomicFile.WriteAllText(file, text);
}
