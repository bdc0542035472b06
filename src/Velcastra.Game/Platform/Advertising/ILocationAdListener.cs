namespace Velcastra.Game.Platform.Advertising;

/// <summary>Hears what happens to the ads of the <see cref="ILocationAdNetwork"/>.</summary>
public interface ILocationAdListener
{
    void Initialised(bool succeeded);

    void Cached(AdFormat format, string location);

    void FailedToLoad(AdFormat format, string location, string error);

    bool MayDisplay(AdFormat format, string location);

    void WillDisplayVideo(string location);

    void Displayed(AdFormat format, string location);

    void Clicked(AdFormat format, string location);

    void FailedToRecordClick(string location, string error);

    /// <summary>A video was watched to its end; its dismissal follows.</summary>
    void Completed(string location, int reward);

    void Dismissed(AdFormat format, string location);

    void Closed(AdFormat format, string location);
}
