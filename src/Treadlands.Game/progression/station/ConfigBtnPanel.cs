using Treadlands.Game.Core;

namespace Treadlands.Game.Progression;

/// <summary>A card of the configuration dialog, which shows what is mounted in one place.</summary>
/// <param name="pictureOf">The template's picture for an id; any other id gets the picture of an empty place.</param>
public sealed class ConfigBtnPanel(Image image, Label text1, Label text2, Func<int, Sprite> pictureOf)
{
    public void show(string prefix, StationItem? item)
    {
        image.sprite = pictureOf(item?.id ?? PlayerVehicleConfig.EMPTY);
        text1.text = prefix + (item?.shortTitle ?? item?.title ?? Texts.EMPTY);
        text2.text = item?.description ?? "";
        text2.obj.active = item != null;
    }
}
