using System.Globalization;

namespace RummyGame.Classic;

/// <summary>The view of one symbol: its picture by size, and a bounce and a sound when it lands in the middle.</summary>
public sealed class SlotItemController : Component
{
    public Image? iconImage;

    /// <summary>By <see cref="SlotItem.size"/>.</summary>
    public Sprite?[] iconSprites = [];

    public Image? imgLabel;
    public Label? quantityLabel;
    public SlotItem? item;
    public rummy_Bouncer? bouncer;
    public string landingSound = SoundNames.ReelStop;

    public void LoadItem(SlotItem slotItem)
    {
        item = slotItem;
        if (iconImage is not null)
        {
            iconImage.Sprite = iconSprites.ElementAtOrDefault(slotItem.size);
            iconImage.SceneObject.Active = true;
        }

        if (quantityLabel is not null)
        {
            quantityLabel.Text = slotItem.quantity.ToString(CultureInfo.InvariantCulture);
            quantityLabel.SceneObject.Active = false;
        }

        imgLabel?.Enabled = false;
    }

    public void ItemLanded(bool special)
    {
        if (SettingsAccessLayer.GetPlaySounds())
            AudioManager.I.PlayAudio(landingSound);

        if (bouncer is null)
            return;

        // Enabling starts a bounce; the view may have bounced before, in the same reel.
        bouncer.Enabled = false;
        bouncer.Enabled = true;
    }
}
