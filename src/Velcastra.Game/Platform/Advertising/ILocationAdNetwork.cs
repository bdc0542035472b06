namespace Velcastra.Game.Platform.Advertising;

/// <summary>The network that is asked last. It caches one ad for each named location.</summary>
public interface ILocationAdNetwork
{
    void Start(ILocationAdListener listener);

    void Cache(AdFormat format, string location);

    bool Has(AdFormat format, string location);

    void Show(AdFormat format, string location);
}
