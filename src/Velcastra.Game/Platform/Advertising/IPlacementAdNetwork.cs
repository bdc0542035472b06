namespace Velcastra.Game.Platform.Advertising;

/// <summary>The network that is asked second. Each of its ads is an object that is loaded once and shown once.</summary>
public interface IPlacementAdNetwork
{
    void Start();

    IPlacementAd Create(AdFormat format, string placement);
}
