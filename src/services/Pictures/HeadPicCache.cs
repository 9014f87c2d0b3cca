namespace CFramework;

/// <summary>The folder of custom head pictures: JPEG files by name, each with a record of when it was last used.</summary>
internal static class HeadPicCache
{
    public static string FileName(string name) => name + ".jpg";

    public static string PathOf(string name) => ProjectDefine.HeadPicLocalCacheDir + FileName(name);

    public static void MarkUsed(string name) => PCF.SetFileLastAccessTime(FileName(name), Clock.Now);

    /// <summary>False when the name, which may come from a server, is no plain file name, or the disk refuses.</summary>
    public static bool TryStore(string name, byte[] jpeg)
    {
        if (!PlainName.IsValid(name))
            return false;

        try
        {
            Directory.CreateDirectory(ProjectDefine.HeadPicLocalCacheDir);
            SafeFile.Write(PathOf(name), jpeg);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Journal.Warning($"The head picture {FileName(name)} could not be stored: {SafeFile.Why(error)}.");
            return false;
        }

        MarkUsed(name);
        return true;
    }

    /// <summary>
    /// Uploads a picture and keeps it under the name that the server gives it. The answer is that name, or null.
    /// </summary>
    public static void Upload(Sprite picture, Action<string?> answer)
    {
        var jpeg = picture.EncodeJpeg();
        WWWResouceMannager.I.UpLoadPic(
            ProjectDefine.UploadHeadPicUrl, jpeg, (ok, name) => answer(ok && TryStore(name, jpeg) ? name : null));
    }
}
