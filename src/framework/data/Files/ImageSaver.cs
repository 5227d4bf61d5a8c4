namespace Corvane;

/// <summary>Keeps pictures as PNG files in the data folder, or in a folder inside it.</summary>
public class ImageSaver(string? path = null)
{
    public readonly string folderPath = Path.Combine(App.DataFolder, path ?? "");

    public static void WriteTextureToPNG(Texture texture, string path) => File.WriteAllBytes(path, texture.ToPng());

    public ImageWrapper SaveImageFile(Texture texture, string name)
    {
        var file = Path.Combine(folderPath, name);
        DataFiles.Replace(file, texture.ToPng());
        Log.Info("Wrote texture to " + file);
        return new() { path = file, texture = texture };
    }

    /// <summary>Null when there is no such file.</summary>
    public Texture? LoadImageFile(string name)
    {
        var file = Path.Combine(folderPath, name);
        if (DataFiles.ReadBytes(file) is not { } png)
            return null;
        Log.Info("Loaded texture bytes from " + file);
        var texture = Texture.FromPng(png);
        Log.Info("Loaded texture from bytes");
        return texture;
    }

    /// <summary>A picture and the file it was saved in.</summary>
    public class ImageWrapper
    {
        public required string path;
        public required Texture texture;
        public object? extra;
    }
}
