namespace Velcastra.Dev.Driving;

/// <summary>A command that cannot be carried out as things stand.</summary>
public sealed class DriverException(string message) : Exception(message);
