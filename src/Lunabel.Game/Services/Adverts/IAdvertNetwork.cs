namespace Lunabel.Game.Services.Adverts;

/// <summary>A source of rewarded adverts. It answers on a later frame, and shows each loaded advert once.</summary>
public interface IAdvertNetwork
{
    /// <summary>True when an advert is now waiting to be shown.</summary>
    Task<bool> Load();

    Task<AdvertEnding> Show();
}
