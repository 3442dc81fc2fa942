using LittleTown.AssetGen;
using LittleTown.AssetGen.Check;
using LittleTown.AssetGen.Imaging;

// Usage: dotnet run --project tools/AssetGen [-- --check | --hints | --sounds | --pictures [PREFIX...]]
// Without arguments writes assets/03_SE/*.wav, assets/textures/icon.png and the pictures of assets/01_Item,
// assets/02_UI, assets/04_Hint/ImgAnswer and assets/05_Story; --check reads them back and reports; --pictures writes only the pictures,
// or only those whose path under assets/ starts with one of the PREFIXes given (e.g. 01_Item/S); --hints writes only the
// hint texts, assets/04_Hint/HintData1.json and HintData2.json; --sounds writes only the effects and the music, assets/03_SE.
string root = FindRoot();
if (args.Contains("--check")) return AssetCheck.Run(root);
if (args.Contains("--hints")) HintWriter.WriteAll(root);
else if (args.Contains("--sounds")) AssetWriter.WriteSounds(root);
else if (args.Contains("--pictures")) PictureWriter.WriteAll(root, args.Where(a => !a.StartsWith("--")).ToArray());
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
