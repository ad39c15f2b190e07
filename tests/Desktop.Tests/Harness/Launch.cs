using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;
using System.Threading.Tasks;

namespace Brindlecove.Desktop.Tests.Harness;

/// <summary>One run of a program, with a data folder of its own. It always leaves a picture of its last frame.</summary>
public sealed class Launch : IDisposable
{
    public const string Game = "Brindlecove.Desktop.dll";
    public const string Gallery = "Brindlecove.Gallery.dll";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public Launch(string program, string? display, params string[] arguments)
        : this(program, display, prepareData: null, arguments) { }

    /// <param name="prepareData">Does what it will to the data folder before the program starts.</param>
    public Launch(string program, string? display, Action<TempFolder>? prepareData, params string[] arguments)
    {
        prepareData?.Invoke(Data);
        // A shell has its background jobs ignore Ctrl+C, and their children inherit that.
        string[] command = ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, program)];
        _process = new Process
        {
            StartInfo = new("env", [.. command, "--data", Data.Root, "--screenshot", LastFramePath, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
            },
        };
        _process.Start();
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public TempFolder Data { get; } = new();

    /// <summary>Waits for the end of the program, as does <see cref="Errors"/>.</summary>
    public string Output => _output.Result;

    public string Errors => _errors.Result;
    public string Log => File.Exists(Data["log.txt"]) ? File.ReadAllText(Data["log.txt"]) : "";

    private string LastFramePath => Data["new folder/last.frame"];

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return _process.ExitCode;
    }

    public Launch Succeed()
    {
        Assert.True(WaitForExit() == 0, $"Exit code {_process.ExitCode}. {Errors}");
        return this;
    }

    public void WaitForLog(string text)
    {
        var waited = Stopwatch.StartNew();
        while (!Log.Contains(text) && !_process.HasExited && waited.Elapsed < Patience)
            Thread.Sleep(20);
        Assert.Contains(text, Log);
    }

    /// <summary>Sends a signal such as TERM or INT.</summary>
    public Launch Signal(string name)
    {
        _process.Signal(name);
        return this;
    }

    public Picture LastFrame() => new(File.ReadAllBytes(LastFramePath));

    /// <summary>A figure of the last frame: draw calls, triangles, meshes or textures.</summary>
    public int Count(string what) =>
        int.Parse(Regex.Match(Log, $@"(\d+) {what}").Groups[1].Value, CultureInfo.InvariantCulture);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Data.Dispose();
    }
}
