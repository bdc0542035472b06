using Microsoft.Extensions.Logging;
using Velcastra.Game.Core;

namespace Velcastra.Game.Services;

/// <summary>Opens web and store links, and tells the player when one leads nowhere.</summary>
public sealed class Links(ILinkOpener opener, Notices notices, ILogger log)
{
    // Any other scheme could open a file or start a program.
    private static readonly string[] Schemes = ["http", "https", "itms-apps", "market", "amzn", "samsungapps"];

    public void Open(string address)
    {
        if (address.Length == 0)
        {
            notices.Show("Links/unset");
        }
        else if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !Schemes.Contains(link.Scheme) || !opener.Open(link))
        {
            log.LogWarning("The link {Address} was not opened.", address);
            notices.Show("Links/notOpened");
        }
    }
}
