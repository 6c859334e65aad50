using System.Diagnostics;

namespace Tallyburst.Game.Tests.Desktop;

/// <summary>The desktop program started where no window can be opened.</summary>
public sealed class NoDisplayTests
{
    [Theory]
    [InlineData("", "No display is available (DISPLAY is not set).")]
    [InlineData(":77", "No display is available (the display :77 cannot be opened).")]
    public async Task Without_a_display_the_program_says_so_in_one_line_and_exits_with_3(string display, string line)
    {
        var folder = Directory.CreateTempSubdirectory("tallyburst-nodisplay-").FullName;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Tallyburst.Desktop.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(folder);
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var error = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Equal(3, game.ExitCode);
        Assert.Equal("tallyburst: " + line, error.Trim());
        Directory.Delete(folder, recursive: true);
    }
}
