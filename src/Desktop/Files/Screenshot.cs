using System.IO;
using Raylib_cs;

namespace Brindlecove.Desktop.Files;

internal static class Screenshot
{
    /// <summary>Saves what has been drawn but not yet presented: as a PNG, whatever the file is called.</summary>
    public static unsafe void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        int length;
        byte* png;
        fixed (byte* format = ".png"u8)
            png = (byte*)Raylib.ExportImageToMemory(image, (sbyte*)format, &length);

        try
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, length));
        }
        finally
        {
            Raylib.MemFree(png);
            Raylib.UnloadImage(image);
        }
    }
}
