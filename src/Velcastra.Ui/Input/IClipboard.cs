/*
 * Gives text through one non-nullable property, so an implementation must return a string even
 * when it holds none.
 */
namespace Velcastra.Ui.Input;

public interface IClipboard
{
    string Text { get; set; }
}
