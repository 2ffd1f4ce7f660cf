using System.Diagnostics;
using System.Text;

namespace Astrevo.Services.Tests;

/// <summary>The PrefsWriter in its command mode: a second process on a data folder, driven one command at a time.</summary>
public sealed class PrefsWriterProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> reports = new();

    public PrefsWriterProcess(string folder)
    {
        var start = AppProcess.StartInfo("Astrevo.PrefsWriter.dll", new[] { "commands", folder });
        start.RedirectStandardInput = true;
        start.StandardInputEncoding = new UTF8Encoding(false);
        start.StandardOutputEncoding = Encoding.UTF8;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is string text)
            {
                lock (reports)
                {
                    reports.Add(text);
                }
            }
        };
        process.BeginErrorReadLine();
    }

    /// <summary>What the process reported on its standard error so far, one line each.</summary>
    public IReadOnlyList<string> Reports
    {
        get
        {
            lock (reports)
            {
                return reports.ToList();
            }
        }
    }

    /// <summary>Sends one command and returns its answer.</summary>
    public string Ask(string command)
    {
        process.StandardInput.WriteLine(command);
        process.StandardInput.Flush();
        return process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"the writer ended before answering '{command}'");
    }

    /// <summary>Flushes the store and waits for the process to end.</summary>
    public void Quit()
    {
        process.StandardInput.WriteLine("quit");
        process.StandardInput.Flush();
        if (!process.WaitForExit(Waiting.HangLimitMilliseconds))
        {
            throw new TimeoutException("the writer never quit");
        }
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
    }
}
