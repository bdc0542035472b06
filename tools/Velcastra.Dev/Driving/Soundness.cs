using Velcastra.Desktop.Saving;
using Velcastra.Game.Startup;

namespace Velcastra.Dev.Driving;

/// <summary>What must hold of a running game whatever was done to it. A check that fails throws.</summary>
public static class Soundness
{
    /// <param name="checksOrigin">Whether the save must have been found whole, as it must unless the folder was spoiled.</param>
    public static void CheckState(Driver game, bool checksOrigin = true)
    {
        if (checksOrigin && game.Session.SaveOrigin is not (SaveOrigin.New or SaveOrigin.Sound))
            throw new DriverException("the save did not reopen");
        CheckKeys(game.Session.Save);

        var ids = new HashSet<string>();
        foreach (var widget in game.Stage.Root.ShownTree())
        {
            if (widget.Id is { } id && !ids.Add(id)) throw new DriverException($"several controls are called '{id}'");
        }

        CheckTerms(game);
    }

    /// <summary>Runs all of a frame's drawing, and fails on a term without a text or on something drawn out of its layer.</summary>
    public static void CheckDrawing(Driver game)
    {
        game.Draw();
        CheckTerms(game);
        if (LayeringCheck.Faults(game.Stage).FirstOrDefault() is { } fault) throw new DriverException(fault);
    }

    // By the rules that the next launch judges the save by: what breaks them there would be taken for damage.
    private static void CheckKeys(SaveData save)
    {
        if (save.Values.Count > 0 && SaveCheck.Problem(save.Values) is { } problem) throw new DriverException(problem);
    }

    private static void CheckTerms(Driver game)
    {
        if (game.MissingTerms.Concat(game.Game.Texts.Missing).FirstOrDefault() is { } term)
            throw new DriverException($"'{term}' has no text");
    }
}
