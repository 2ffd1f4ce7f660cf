namespace Astrevo.Services;

/// <summary>The size and modification time of prefs.json, or default when there is none.</summary>
public readonly record struct FileStamp(bool Exists, long Length, DateTime Written);
