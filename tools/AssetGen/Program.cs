using LittleTown.AssetGen;
using LittleTown.AssetGen.Check;
using LittleTown.AssetGen.Imaging;

// Usage: dotnet run --project tools/AssetGen [-- --check | --pictures]
// Without arguments writes assets/03_SE/*.wav, assets/textures/icon.png and the pictures of assets/02_UI and
// assets/05_Story; --check reads them back and reports; --pictures writes only the 02_UI and 05_Story pictures.
string root = FindRoot();
if (args.Contains("--check")) return AssetCheck.Run(root);
if (args.Contains("--pictures")) PictureWriter.WriteAll(root);
else AssetWriter.WriteAll(root);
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
