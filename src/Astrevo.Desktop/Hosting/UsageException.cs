namespace Astrevo.Desktop.Hosting;

/// <summary>Bad arguments or settings, or a file or display the run cannot use: reported in one line, exit code 2.</summary>
public sealed class UsageException : Exception
{
    public UsageException(string message)
        : base(message)
    {
    }
}
