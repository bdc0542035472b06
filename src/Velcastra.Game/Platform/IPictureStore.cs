namespace Velcastra.Game.Platform;

/// <summary>Keeps the pictures of designed phones, as PNG files beside the save. Any thread may use it.</summary>
public interface IPictureStore
{
    /// <returns>False if it could not be written; an earlier picture of that name then stays as it was.</returns>
    bool TryWrite(string fileName, ReadOnlySpan<byte> png);

    /// <returns>Null if there is none, or it cannot be read.</returns>
    byte[]? Read(string fileName);
}
