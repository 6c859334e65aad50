/*
 * Starts the built desktop program as a separate process with no usable display, and checks its
 * exit code and its whole error output. One case leaves `DISPLAY` empty; the other names a display
 * number that `UnservedDisplay` finds free.
 */
using System.Diagnostics;

namespace Tallyburst.Game.Tests.Desktop;

/// <summary>The desktop program started where no window can be opened.</summary>
public sealed class NoDisplayTests
{
    [Theory]
    [InlineData(false, "No display is available (DISPLAY is not set).")]
    [InlineData(true, "No display is available (the display {0} cannot be opened).")]
    public async Task Without_a_display_the_program_says_so_in_one_line_and_exits_with_3(bool named, string line)
    {
        // A display that nothing serves on this machine, whatever other virtual displays run beside the tests.
        var display = named ? UnservedDisplay() : "";
        var folder = Directory.CreateTempSubdirectory("tallyburst-nodisplay-").FullName;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Tallyburst.Desktop.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(folder);
        start.Environment["DISPLAY"] = display;
        // Removed so that a Wayland session on the machine cannot provide a window instead.
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Reading starts before the wait, because a full error pipe would block the program and it
        // would not exit.
        var error = game.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        try
        {
            await game.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail("The program did not exit without a display.");
        }

        Assert.Equal(3, game.ExitCode);
        // The first message has no placeholder, so its display argument is ignored.
        Assert.Equal("tallyburst: " + string.Format(System.Globalization.CultureInfo.InvariantCulture, line, display), (await error).Trim());
        Directory.Delete(folder, recursive: true);
    }

    private static string UnservedDisplay()
    {
        // A lock file or a socket marks a number as taken: if 170 has either and 171 has neither,
        // the result is ":171".
        for (var n = 170; n < 400; n++)
            if (!File.Exists($"/tmp/.X{n}-lock") && !Path.Exists($"/tmp/.X11-unix/X{n}"))
                return ":" + n;
        throw new InvalidOperationException("Every display number from 170 to 399 is taken.");
    }
}
