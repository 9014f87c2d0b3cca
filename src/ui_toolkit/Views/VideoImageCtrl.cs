/*
 * Copies the video's current picture into the image at each frame, as long as isPlaying is set and
 * the player itself reports that it plays. Play, Stop and Pause steer the player and the flag
 * together.
 */
namespace CFramework;

/// <summary>Shows a playing video in an image, which may get a mask material of its own.</summary>
public class VideoImageCtrl : Component
{
    public VideoPlayer? Video;
    public Image? RawImage;
    public Material? MaskMaterial;
    public Sprite? MaskTexture;
    public bool IsAutoPlay;

    private bool isPlaying;

    public void Play()
    {
        isPlaying = Video.Exists();
        Video.IfAlive()?.Play();
    }

    public void Stop()
    {
        isPlaying = false;
        Video?.Stop();
    }

    public void Pause()
    {
        isPlaying = false;
        Video?.Pause();
    }

    protected override void OnStart()
    {
        if (MaskMaterial is not null && RawImage.Exists())
        {
            // The copy takes the mask, so the shared MaskMaterial stays unchanged for its other
            // users.
            RawImage.Material = MaskMaterial.Copy();
            if (MaskTexture is not null)
                RawImage.Material.Set("Mask", MaskTexture);
        }

        if (IsAutoPlay)
            Play();
    }

    protected override void OnFrame()
    {
        // While there is no picture yet, the image keeps its sprite.
        if (isPlaying && Video is { IsPlaying: true, Picture: { } picture })
            RawImage?.Sprite = picture;
    }
}
