using System.Text.Json;

namespace Velcastra.Screens.Designer;

internal static class DesignerWords
{
    /// <summary>What a step, an option, a part or a feature is called in control ids and terms, such as "frontAngle".</summary>
    public static string Word(this Enum member) => JsonNamingPolicy.CamelCase.ConvertName(member.ToString());
}
