/*
 * Builds the whole poster in its constructor and stays on screen until Dispose destroys the
 * entity, which lets HouseAds hand it out as the banner's handle.
 */
namespace Ferrowyn.Game.Online;

/// <summary>The small poster that takes a banner ad's place.</summary>
public sealed class HouseBanner : Component, IDisposable
{
    public const float Height = 46;

    public HouseBanner()
    {
        Entity.Layer = DrawLayer.Screens;
        Theme.Panel(Entity, 640, Height, style: PanelStyle.Dark);
        Theme.Icon(Entity, "app_icon", 32, -280);
        Theme.LightText(Entity, Messages.Get("AdsBanner"), 22, 0, 540, Theme.SmallText);
    }

    public void Dispose() => Entity.Destroy();
}
