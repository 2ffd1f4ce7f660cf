/*
 * Gives the scenes one place to write diagnostic lines, one per call.
 */
namespace Astrevo.Runtime.Services;

public interface IDebugLog
{
    void Log(string line);
}
