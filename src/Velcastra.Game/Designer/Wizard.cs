/*
 * Moves one phone design forward and back through an ordered run of steps. Next and Previous apply
 * what leaving a step demands, then hand over to GoTo, which alone changes the step and tells
 * listeners. The name is saved as soon as it is accepted, while the other choices stay in Design.
 */
using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Designer;

/// <summary>
/// Order and unbroken numbering matter: the wizard moves by adding or subtracting 1, and
/// IsShowcased compares with Specs (9).
/// </summary>
public enum WizardStep
{
    Name = 1,
    Body,
    Corners,
    Screen,
    Cameras,
    Details,
    Keys,
    Colour,
    Specs,
    Features,
    Launch,
}

/// <summary>The eleven steps in which one territory's phone is designed. Each visit to the designer has a new one.</summary>
public sealed class Wizard(Territory territory, SaveData save, Panels panels)
{
    private readonly HashSet<MovablePart> handles = [];

    public event Action? Stepped;

    public Territory Territory => territory;

    public PhoneDesign Design { get; } = new();

    public WizardStep Step { get; private set; } = WizardStep.Name;

    /// <summary>From here on only the front view is left, in the showcase.</summary>
    public bool IsShowcased => Step >= WizardStep.Specs;

    /// <summary>The feature whose description is on show.</summary>
    public Feature DescribedFeature { get; private set; } = Feature.Fingerprint;

    public bool ShowsHandle(MovablePart part) => handles.Contains(part);

    public void ToggleHandle(MovablePart part)
    {
        if (!handles.Remove(part)) handles.Add(part);
    }

    public void ToggleFeature(Feature feature)
    {
        Design.Toggle(feature);
        DescribedFeature = feature;
    }

    public void Next()
    {
        // The && keeps AcceptName, which may save or open a panel, to the Name step.
        if (Step == WizardStep.Launch || (Step == WizardStep.Name && !AcceptName())) return;
        // Entering Colour from Keys starts at red, even after an earlier choice, because Previous
        // clears the colour on the way back.
        if (Step == WizardStep.Keys) Design.Colour = PhoneColour.Red;
        GoTo(Step + 1);
    }

    public void Previous()
    {
        if (Step == WizardStep.Name) return;
        if (Step == WizardStep.Colour) Design.Colour = null;
        GoTo(Step - 1);
    }

    public void DismissBlankName() => panels.Close(Panel.BlankPhoneName);

    private bool AcceptName()
    {
        if (Design.Name.Length == 0)
        {
            panels.Open(Panel.BlankPhoneName);
            return false;
        }

        save[PhoneKeys.Name(territory.Row)] = Design.Name;
        return true;
    }

    private void GoTo(WizardStep step)
    {
        handles.Clear();
        Step = step;
        // Raised last, so listeners read the new step with no handles showing.
        Stepped?.Invoke();
    }
}
