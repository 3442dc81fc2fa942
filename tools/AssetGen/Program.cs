using LittleTown.AssetGen;
using LittleTown.AssetGen.Check;

// Usage: dotnet run --project tools/AssetGen [-- --check]
// Without arguments writes assets/03_SE/*.wav and assets/textures/icon.png; --check reads them back and reports.
string root = FindRoot();
if (args.Contains("--check")) return AssetCheck.Run(root);
AssetWriter.WriteAll(root);
return 0;

static string FindRoot()
{
    foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "LittleTown.slnx"))) return dir.FullName;
        }
    }
    throw new DirectoryNotFoundException("Run from inside the repository (LittleTown.slnx not found).");
}
