/*
 * Defines the "shots" command, which plays each chosen screen's script in a headless game and
 * saves the result as a PNG. Create declares the options, and its action checks size and balance
 * before handing plain values to Run. Run writes the art sheets, then gives each shot a new
 * session, plays its script, saves the picture and prints the log lines worth seeing, and ends
 * with a contact sheet. With --kept, a KeptFrames hooks itself into the host's pump for the length
 * of the script, so the picture comes from a surface built up frame by frame instead of one
 * drawing at the end.
 */
using System.CommandLine;
using System.Globalization;
using SkiaSharp;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game;
using Tallyburst.Game.Core;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools;

/// <summary>
/// Writes a PNG of every screen and panel (or of the named ones), idle and in play, and contact sheets of them.
/// </summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var outDir = new Option<string>("--out") { Description = "Folder for the pictures.", Required = true };
        var size = new Option<string>("--size") { Description = "Picture size, WxH.", DefaultValueFactory = _ => "1600x900" };
        var balance = new Option<string?>("--balance") { Description = "Balance to take every screen with: cents, 'small' ($0.37) or 'max' (the largest the game keeps); default: the starting balance." };
        var names = new Argument<string[]>("NAME") { Description = "Screens to take, or art sheets (art-FOLDER); default: all.", Arity = ArgumentArity.ZeroOrMore };
        var offer = OfferOption.Create();
        var kept = new Option<bool>("--kept") { Description = "Draw each frame as the window does, only where it changed and over the retained layer, and take that kept frame." };
        var command = new Command("shots", "Screenshots of every screen and panel, and contact sheets.") { outDir, size, balance, names, offer, kept };
        command.SetAction(parsed =>
        {
            if (!TryParseSize(parsed.GetValue(size)!, out var w, out var h))
                throw new UsageException($"--size takes a width and a height from 64x64 to 7680x4320, like 1600x900, not '{parsed.GetValue(size)}'");
            // Null means no balance was asked for, and the scripts then run unchanged; a given 0
            // is a real balance.
            long? cents = null;
            if (parsed.GetValue(balance) is { } b)
            {
                if (!TryParseBalance(b, out var c))
                    throw new UsageException($"--balance takes a count of cents, 'small' or 'max', not '{b}'");
                cents = c;
            }
            return Run(parsed.GetValue(outDir)!, w, h, cents, parsed.GetValue(offer), parsed.GetValue(names) ?? [], parsed.GetValue(kept));
        });
        return command;
    }

    private static int Run(string outDir, int width, int height, long? balance, int? offer, string[] names, bool kept)
    {
        Directory.CreateDirectory(outDir);
        // No names selects every screen. A name that matches none is dropped here, since it may be
        // an art sheet's.
        var shots = ScreenCatalog.All().Where(s => names.Length == 0 || names.Contains(s.Name, StringComparer.OrdinalIgnoreCase)).ToList();
        var sheets = ArtSheets.Write(outDir, names).ToList();
        foreach (var sheet in sheets) Console.WriteLine($"wrote {Path.GetFileName(sheet)}");
        // Names that asked for art sheets alone, such as art-FOLDER, match no screen and are
        // finished here.
        if (shots.Count == 0 && sheets.Count > 0) return 0;
        if (shots.Count == 0)
            throw new UsageException($"no screen is named {string.Join(", ", names)}; known: {string.Join(", ", ScreenCatalog.All().Select(s => s.Name))}");
        var files = new List<string>();
        var failed = 0;
        foreach (var shot in shots)
        {
            // A session per shot with a fixed seed keeps a picture independent of the shots before
            // it and of which others were asked for. An offer on the command line wins over the
            // shot's own.
            using var session = ToolSession.Start(seed: 7, offer: offer ?? shot.Offer);
            var script = Soak.GameCommands.Add(new PlayScript(session.Host, Console.Out, outDir) { Width = width, Height = height }, session);
            try
            {
                // One drawing at the picture's size first, as a window draws before it plays, so that what keeps to
                // the window's edges lays itself out for this size.
                session.Host.Snapshot(width, height).Dispose();
                // Made before the script runs so that its pump hook sees the script's frames, and
                // disposed before the session whose host it hooks.
                using var frames = kept ? new KeptFrames(session.Host, width, height) : null;
                script.Run(balance is { } cents ? WithBalance(shot.Script, cents) : shot.Script);
                var file = $"{shot.Name}.png";
                if (frames != null) frames.SavePng(Path.Combine(outDir, file));
                else session.Host.SavePng(Path.Combine(outDir, file), width, height);
                files.Add(Path.Combine(outDir, file));
                Console.WriteLine($"wrote {file}");
                // A missing picture or clip, or any other fault met on the way, belongs beside the picture.
                foreach (var line in session.Log.Lines.Where(l => !l.StartsWith("INFO ", StringComparison.Ordinal)))
                    Console.WriteLine($"  {line}");
                // A screen that logged an error on the way is not a screen a player should see.
                if (session.Log.Lines.Any(l => l.StartsWith("ERROR", StringComparison.Ordinal)))
                {
                    // The picture is already written and stays on the contact sheet; only the exit
                    // code tells of the failure.
                    ToolExit.Say($"{shot.Name}: the screen logged an error");
                    failed++;
                }
            }
            catch (ScriptException ex)
            {
                // The other screens are still worth taking.
                ToolExit.Say($"{shot.Name}: {ex.Message}");
                // The script stopped before the save, so this shot has no picture and no place on
                // the contact sheet.
                failed++;
            }
        }
        if (files.Count > 1) ContactSheet(files, Path.Combine(outDir, "contact-screens.png"));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Thumbnails of many pictures on one sheet, four across, each with its name.</summary>
    internal static void ContactSheet(IReadOnlyList<string> files, string path)
    {
        const int across = 4, thumbW = 480, thumbH = 270, pad = 16, caption = 34;
        // Rounds up, so a part-filled row counts: 5 files give (5 + 3) / 4 = 2 rows, and a sheet
        // of 2000 by 656.
        var rows = (files.Count + across - 1) / across;
        var info = new SKImageInfo(across * (thumbW + pad) + pad, rows * (thumbH + caption + pad) + pad);
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        c.Clear(new SKColor(24, 20, 36));
        using var font = new SKFont(Tallyburst.Engine.Drawing.Fonts.Instance[Tallyburst.Engine.Drawing.FontWeight.SemiBold], 22);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < files.Count; i++)
        {
            using var image = SKImage.FromEncodedData(files[i]);
            // Column from the remainder, row from the quotient: file 5 falls in column 1 of row 1,
            // at x = 16 + 496 = 512 and y = 16 + 320 = 336.
            var x = pad + i % across * (thumbW + pad);
            var y = pad + i / across * (thumbH + caption + pad);
            // A file that can't be decoded leaves its cell empty above the caption. Pictures are
            // stretched to 480x270, so only 16:9 ones keep their shape.
            if (image != null) c.DrawImage(image, new SKRect(x, y, x + thumbW, y + thumbH), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            c.DrawText(Path.GetFileNameWithoutExtension(files[i]), x, y + thumbH + 26, SKTextAlign.Left, font, text);
        }
        using var snap = surface.Snapshot();
        using var data = snap.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// The script with the balance set once the lobby has its record, and the lobby shown again with it, so that every
    /// scene the script then opens reads the balance as it would after a real change.
    /// </summary>
    internal static IEnumerable<string> WithBalance(string[] script, long cents) =>
        [ScreenCatalog.Ready, $"credits {cents}", $"load {GameApp.FirstScene}", $"until {MoneyText.Short(cents)} 600",
         .. script.Where(line => line != ScreenCatalog.Ready)];

    private static bool TryParseBalance(string s, out long cents)
    {
        // Text that isn't a plain count becomes -1, which the return turns into a refusal.
        // NumberStyles.None takes digits only, so "-5" and "1,000" are refused too.
        cents = s.ToLowerInvariant() switch
        {
            "small" => 37,
            "max" => DataMgr.CreditCap,
            _ => long.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var c) ? c : -1,
        };
        return cents >= 0;
    }

    private static bool TryParseSize(string s, out int w, out int h)
    {
        // Both must be assigned before the && chain, which can stop before either parse has run.
        w = h = 0;
        var parts = s.Split('x', 'X');
        return parts.Length == 2
               && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out w)
               && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out h)
               && w is >= 64 and <= 7680 && h is >= 64 and <= 4320;
    }

    /// <summary>Every frame of the script drawn as the window draws it, into a frame kept from one to the next.</summary>
    private sealed class KeptFrames : IDisposable
    {
        private readonly HeadlessHost _host;
        private readonly int _width, _height;
        private readonly Engine.Drawing.FrameDamage _damage = new();
        private readonly SKSurface _surface;
        /// <summary>
        /// The pump found on the host, which still runs before each drawing and is put back on
        /// Dispose.
        /// </summary>
        private readonly Action? _pump;

        public KeptFrames(HeadlessHost host, int width, int height)
        {
            (_host, _width, _height) = (host, width, height);
            _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            _pump = host.Pump;
            host.Pump = () =>
            {
                _pump?.Invoke();
                Draw();
            };
        }

        private void Draw()
        {
            // Without damage nothing is drawn, and the surface still holds the last frame.
            if (_damage.Collect(_host.Stage, _width, _height)) _host.Stage.Render(_surface.Canvas, _width, _height, _damage);
        }

        public void SavePng(string path)
        {
            // Takes in whatever changed after the last pump, so the saved frame is current.
            Draw();
            using var image = _surface.Snapshot();
            using var data = image.Encode(SKEncodedImageFormat.Png, 90);
            using var file = File.Create(path);
            data.SaveTo(file);
        }

        public void Dispose()
        {
            // Unhooked first, so that no later pump draws on the disposed surface.
            _host.Pump = _pump;
            _damage.Dispose();
            _surface.Dispose();
        }
    }
}
