using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Designer;

/// <summary>The designer, which takes the place of the main scene from a territory's request until its phone is launched.</summary>
public sealed class PhoneDesigner(
    SaveData save, Scheduler scheduler, Panels panels, Localisation texts, Notices notices, Phones phones, UpgradeMenu menu)
{
    public event Action<Wizard>? Opened;

    public event Action<Territory>? Launched;

    /// <summary>The visit to the designer that is going on, or else the last one.</summary>
    public Wizard? Wizard { get; private set; }

    /// <summary>Opens once the purchase that asked for it has run its course.</summary>
    public void Request(Territory territory) => scheduler.After(0, () => Open(territory));

    /// <summary>
    /// Records the design for its territory and returns to the list at once. Its picture is written afterwards, off the main thread,
    /// and <see cref="PictureWritten"/> tells how that went.
    /// </summary>
    /// <returns>The territory whose picture is due; null if the wizard is not at its launch.</returns>
    public Territory? Launch()
    {
        if (Wizard is not { Step: WizardStep.Launch, Territory: var territory, Design.Specs: var specs }) return null;

        phones.Record(territory, specs.Summary(texts));
        menu.SwitchTo(Panel.Territories);
        panels.Close(Panel.Designer);
        Launched?.Invoke(territory);
        return territory;
    }

    /// <summary>Losing the picture loses nothing else: the design stays, with the old picture.</summary>
    /// <param name="area">What the screen showed there.</param>
    public void PictureWritten(Territory territory, CaptureArea area, bool written)
    {
        if (!written)
        {
            notices.Show("Designer/pictureNotSaved", seconds: 6);
            return;
        }

        (save[PhoneKeys.PictureWidth], save[PhoneKeys.PictureHeight]) = (area.Width, area.Height);
        phones.KeepNewPicture(territory);
    }

    private void Open(Territory territory)
    {
        Wizard = new Wizard(territory, save, panels);
        panels.Open(Panel.Designer);
        panels.Close(Panel.Waiting);
        Opened?.Invoke(Wizard);
    }
}
