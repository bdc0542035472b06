/*
 * Builds picture names from the designer's features, specifications and system options. Because
 * the names derive from enum members and words, renaming one of those calls for a picture of the
 * new name.
 */
using System.Text.Json;
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer;

/// <summary>The names of the designer's pictures.</summary>
internal static class DesignerArt
{
    public static readonly IReadOnlyList<string> DockApps =
        ["designer/app-calls", "designer/app-chat", "designer/app-photos", "designer/app-music"];

    /// <summary>
    /// Kebab case splits at capitals: a member spelled BigScreen would give
    /// "designer/feature-big-screen".
    /// </summary>
    public static string Of(Feature feature) => "designer/feature-" + JsonNamingPolicy.KebabCaseLower.ConvertName(feature.ToString());

    public static string Of(Spec spec) => "designer/spec-" + spec.Word;

    public static string SystemEmblem(SpecSheet specs) => SystemEmblem(specs[Spec.System]);

    public static string SystemEmblem(int option) => $"designer/system-{option}";
}
