using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The keys that sign saved values.</summary>
public sealed record SaveKeys(string PrivateKey, string[] Keys)
{
    public static void Install() =>
        (PlayerPrefsMgr.privateKey, PlayerPrefsMgr.keys) = ContentFiles.Load<SaveKeys>("save-keys");
}
