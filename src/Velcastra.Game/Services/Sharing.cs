using Microsoft.Extensions.Logging;
using Velcastra.Game.Core;

namespace Velcastra.Game.Services;

/// <summary>The share sheet and the text that it offers.</summary>
public sealed class Sharing(Panels panels, SettingsPage settings, StoreVariant variant, LinksConfig config, ILogger log)
{
    /// <summary>The same in every language; empty where the variant shares nothing.</summary>
    public string Text => variant switch
    {
        StoreVariant.Android => Message(config.AndroidShare, "android"),
        StoreVariant.Amazon => Message(link: "", "Amazon"),
        StoreVariant.Samsung => Message(config.Rate.Samsung, "Samsung"),
        _ => "",
    };

    public void Share()
    {
        if (Text.Length > 0) panels.Open(Panel.Share);
        settings.Highlight(SettingsRow.Share);
    }

    public void Finish()
    {
        panels.Close(Panel.Share);
        log.LogInformation("Finished sharing");
    }

    // Without a link, the words that would name it are left out too.
    private static string Message(string link, string storeTag) =>
        $"Please check out this game \"Velcastra\" {(link.Length > 0 ? $"link - {link} " : "")}#Velcastra #{storeTag} #tessaly";
}
