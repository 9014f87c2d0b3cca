namespace CFramework;

// A head picture is named "0" and the number of a built-in one, or "1" and the MD5 of a custom one.
public static partial class PCF
{
    private const int HeadPhotoType = 2;

    public static Sprite? LoadLocalHeadPic(int index) =>
        ResourceManager.I.LoadAsset<Sprite>(ProjectDefine.SysHeadPicPath, $"{index}");

    public static Sprite? LoadVipIcon(int vipLevel) =>
        ResourceManager.I.LoadAsset<Sprite>(ProjectDefine.VipIconPath, $"vip_{vipLevel}");

    /// <summary>The number of a built-in picture; -1 for any other name.</summary>
    public static int GetHeadPicLocalIndex(string? headPicPath) =>
        headPicPath is ['0', .. var number] && int.TryParse(number, out var index) ? index : -1;

    /// <summary>
    /// Delivers a picture, by default the player's own; null when the name is faulty or its file unreadable. There is no answer
    /// for an unknown kind of name, nor when a download fails.
    /// </summary>
    public static void LoadHeadPic(Action<Sprite?> callback, string? headPicPath = "")
    {
        var name = string.IsNullOrEmpty(headPicPath) ? PlayerData.r.HeadPic : headPicPath;
        switch (name)
        {
            case not { Length: >= 2 }:
                callback(null);
                break;
            case ['0', ..]:
                callback(GetHeadPicLocalIndex(name) is var index and >= 0 ? LoadLocalHeadPic(index) : null);
                break;
            case ['1', .. var md5]:
                LoadCustomHeadPic(md5, callback);
                break;
        }
    }

    /// <summary>Lets the player pick a photo and uploads it. The callback takes the outcome and the picture's name.</summary>
    public static void CoustomHeadPic(Action<bool, string> callback, Action? uploadStart = null) => PickPhoto(photo =>
    {
        if (photo is null)
        {
            callback(false, "");
            return;
        }

        uploadStart.SafeInvoke();
        HeadPicCache.Upload(photo, md5 => callback(md5 is not null, md5 is null ? "" : ProjectDefine.CustomHeadPic + md5));
    });

    /// <summary>Lets the player pick a photo that stays on the device. The callback runs only on success.</summary>
    public static void LocalCoustomHeadPic(Action<bool, string> callback) => PickPhoto(photo =>
    {
        if (photo?.EncodeJpeg() is not { } jpeg)
            return;

        var md5 = Util.MD5Bytes(jpeg);
        if (HeadPicCache.TryStore(md5, jpeg))
            callback(true, ProjectDefine.CustomHeadPic + md5);
    });

    private static void LoadCustomHeadPic(string md5, Action<Sprite?> callback)
    {
        if (!PlainName.IsValid(md5))
        {
            callback(null);
        }
        else if (File.Exists(HeadPicCache.PathOf(md5)))
        {
            WWWResouceMannager.I.LoadSprite(FileAddress(HeadPicCache.PathOf(md5)), sprite =>
            {
                HeadPicCache.MarkUsed(md5);
                callback(sprite);
            }, isFile: true);
        }
        else
        {
            var url = ProjectDefine.DownloadHeadPicUrl + Uri.EscapeDataString(HeadPicCache.FileName(md5));
            WWWResouceMannager.I.LoadSprite(url, sprite =>
            {
                if (sprite is null)
                    return;

                HeadPicCache.TryStore(md5, sprite.EncodeJpeg());
                callback(sprite);
            });
        }
    }

    private static void PickPhoto(Action<Sprite?> picked)
    {
        var path = ProjectDefine.GameTempTextureDir + ProjectDefine.GameTempTextureName;
        Directory.CreateDirectory(ProjectDefine.GameTempTextureDir);
        SDKManager.I.TakePhoto(HeadPhotoType, path, () =>
        {
            // Every pick uses the same file.
            WWWResouceMannager.I.RemoveCache(FileAddress(path));
            WWWResouceMannager.I.LoadSprite(FileAddress(path), picked, isFile: true);
        });
    }
}
