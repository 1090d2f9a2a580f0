/*
 * Makes the data folder refuse writes while a real game runs, and checks the notice, the log, the
 * file and further play. SpoiledFolder does the damage: Spoil starts it, Mend undoes it, and
 * Dispose leaves a folder that can be removed. A good save has to come before Spoil, because its
 * text is what the refused saves are compared with. Where the system cannot produce the trouble,
 * the test is skipped.
 */
using System.Diagnostics;
using static Playing;

/// <summary>A data folder that refuses a save costs that save and nothing more.</summary>
public sealed class SpoiledFolderTests
{
    [Theory]
    [InlineData(Trouble.ReadOnly)]
    [InlineData(Trouble.Full)]
    public void A_refused_save_is_logged_the_old_one_stays_whole_and_play_goes_on(Trouble trouble)
    {
        // Declared before the game, so it is disposed after it and the game never loses the folder
        // under its feet.
        using var folder = new SpoiledFolder(trouble);
        using var game = TestGame.Boot(options: new RuntimeOptions { DataFolder = folder.Path });
        game.UntilReady();
        game.Saved.BestScore = 7;
        game.Saved.Save();
        var stored = File.ReadAllText(folder.Preferences);

        folder.Spoil();
        // From here on the 9 lives only in memory, until the save after Mend writes it.
        game.Saved.BestScore = 9;
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        AssertToldOnce(game);
        var top = game.Hero.Position.Y;
        // Height falls as she digs, so this waits until she is more than one unit lower, which
        // shows that play goes on.
        game.DigUntil(() => game.Hero.Position.Y < top - 1);

        // Every refused save is logged, the pause's among them.
        var errors = game.TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.StartsWith($"Could not save {folder.Preferences}: ", error));
        Assert.Equal(stored, File.ReadAllText(folder.Preferences));
        Assert.True(game.Game.Started);

        folder.Mend();
        game.Saved.Save();
        // The save is JSON text inside a JSON string, so its quotes stand in the file with a
        // backslash before each.
        Assert.Contains("\\\"BestScore\\\":\\\"9\\\"", File.ReadAllText(folder.Preferences));
    }

    [Fact]
    public void A_folder_in_place_of_the_preferences_is_told_once_and_play_goes_on()
    {
        using var folder = new TemporaryFolder();
        // A directory with the file's name can be neither read nor written as a file, which needs
        // no special rights to arrange.
        Directory.CreateDirectory(folder.File(Preferences.FileName));
        using var game = TestGame.Boot(options: new RuntimeOptions { DataFolder = folder.Path });
        game.UntilReady();
        game.Saved.BestScore = 9;
        game.Saved.Save();

        AssertToldOnce(game);
        Assert.All(game.TakeErrors(), error => Assert.StartsWith($"Could not save {folder.File(Preferences.FileName)}: ", error));
        Assert.Equal(9, game.Saved.BestScore);
    }

    /// <summary>
    /// Expects that a save has already been refused and that the folder still refuses. It closes
    /// the notice, provokes one more refusal and checks that no second notice comes; the errors
    /// stay in the log for the caller to take.
    /// </summary>
    static void AssertToldOnce(TestGame game)
    {
        game.Wait(1);
        Assert.True(Views.Notice.Visible);
        Assert.Equal(("Not saved!", true), (Views.Notice.TitleText.Text, Views.Notice.Icons["warning"].Active));
        game.Press(Key.Enter).Wait(1);
        game.Saved.Save();
        game.Wait(1);
        Assert.False(Views.Notice.Visible);
    }

    public enum Trouble { ReadOnly, Full }

    /// <summary>
    /// As root, whom no file mode stops, the folder is a small file system of its own, made read-only or filled up.
    /// Anyone else gets a plain folder, which can only be made read-only.
    /// </summary>
    sealed class SpoiledFolder : IDisposable
    {
        const string Filler = "filler";
        static readonly bool IsRoot = Environment.UserName == "root";

        readonly Trouble trouble;
        readonly TemporaryFolder folder = new();
        /// <summary>
        /// True only once a file system of our own lies over the folder; Spoil, Mend and Dispose
        /// choose their way by it.
        /// </summary>
        readonly bool mounted;

        public SpoiledFolder(Trouble trouble)
        {
            Assert.SkipUnless(OperatingSystem.IsLinux(), "The folder is spoiled in Linux's ways");
            // Because of this skip, Full always goes with a mounted folder, so Spoil and Mend may
            // test for it first.
            Assert.SkipWhen(trouble == Trouble.Full && !IsRoot, "Only root may mount a small file system to fill");
            this.trouble = trouble;
            if (!IsRoot) return;
            // Mounts one megabyte of memory over the temporary folder, small enough to fill at
            // once.
            Assert.SkipUnless(Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs", Path), "This machine may not mount a file system");
            mounted = true;
        }

        public string Path => folder.Path;
        /// <summary>
        /// The full name is needed because this property hides the engine's class of the same name.
        /// </summary>
        public string Preferences => folder.File(Moonfable.Engine.Preferences.FileName);

        /// <summary>
        /// On a plain folder, taking away the write permission stops entries from being created,
        /// renamed or deleted, while files in it can still be read.
        /// </summary>
        public void Spoil()
        {
            if (trouble == Trouble.Full) Fill();
            else if (mounted) Assert.True(Mount("-o", "remount,ro", Path));
            else SetMode(UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        public void Mend()
        {
            if (trouble == Trouble.Full) File.Delete(folder.File(Filler));
            else if (mounted) Assert.True(Mount("-o", "remount,rw", Path));
            else SetMode(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        /// <summary>
        /// A mounted folder needs no mending, as its contents vanish with the unmount, which must
        /// come before the folder beneath is removed. A plain one gets its write permission back
        /// first, since deleting entries requires it.
        /// </summary>
        public void Dispose()
        {
            if (mounted) Run("umount", Path);
            else Mend();
            folder.Dispose();
        }

        void Fill()
        {
            // A buffer size of 1 turns buffering off, so a full disk fails inside the loop below
            // and not when the stream is closed.
            using var filler = new FileStream(folder.File(Filler), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
            // Chunks of 64 KiB: at most 16 of them fit into the mounted megabyte. The endless loop
            // ends only through the IOException, so this must run on a small file system.
            var chunk = new byte[64 << 10];
            try
            {
                while (true) filler.Write(chunk);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        void SetMode(UnixFileMode mode)
        {
            if (OperatingSystem.IsLinux()) File.SetUnixFileMode(Path, mode);
        }

        static bool Mount(params string[] arguments) => Run("mount", arguments);

        /// <summary>
        /// Success is judged by the exit code alone. Arguments go over one by one, so a path with
        /// spaces needs no quoting.
        /// </summary>
        static bool Run(string program, params string[] arguments)
        {
            var start = new ProcessStartInfo(program) { RedirectStandardError = true };
            foreach (var argument in arguments) start.ArgumentList.Add(argument);
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
    }
}
