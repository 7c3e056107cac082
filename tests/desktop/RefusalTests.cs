namespace Kelvarrin.Desktop.Tests;

/// <summary>Every reason the game gives for not starting reaches the player in one line, in the message box as well.</summary>
public sealed unsafe class RefusalTests : IDisposable
{
    private const string Prefix = "kelvarrin: ";
    private const string BaseDirectory = "APP_CONTEXT_BASE_DIRECTORY";
    private const string VideoDriver = "SDL_VIDEO_DRIVER";

    private readonly string scratch = Directory.CreateTempSubdirectory("kelvarrin-").FullName;
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();
    private readonly List<(string Text, bool IsRefusal)> shown = [];

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void ABadOption()
    {
        AssertRefused(Run("--frobnicate"), "'--frobnicate'", "Try --help.");
    }

    [Fact]
    public void AFolderThatCannotBeWritten()
    {
        var file = Path.Combine(scratch, "file");
        File.WriteAllText(file, "");
        var saves = Path.Combine(file, "saves");
        AssertRefused(Run("--data-dir", saves), $"cannot write to the data folder {saves}");
    }

    [Fact]
    public void AFolderThatAnotherCopyHolds()
    {
        using var held = DataFolder.Claim(scratch);
        AssertRefused(Run("--data-dir", scratch), $"another copy of the game is already using the data folder {scratch}");
    }

    [Fact]
    public void AMissingBakedFile()
    {
        // An installation whose list of baked files names one that is not there.
        var installed = Path.Combine(scratch, "installed");
        Directory.CreateDirectory(Path.Combine(installed, "resources"));
        File.WriteAllText(Path.Combine(installed, "resources", BakedFiles.Inventory), "pictures/icon.png\n");
        var missing = Path.Combine(installed, "resources", "pictures", "icon.png");
        var data = Path.Combine(scratch, "data");

        AppContext.SetData(BaseDirectory, installed + Path.DirectorySeparatorChar);
        try
        {
            AssertRefused(Run("--data-dir", data), $"the baked file {missing} is missing");
        }
        finally
        {
            AppContext.SetData(BaseDirectory, null);
        }
    }

    [Fact]
    public void NoDisplay()
    {
        // Whether this machine has a display or not, SDL opens no window when the only video driver it may use does not exist.
        var environment = SDL_GetEnvironment();
        SDL_SetEnvironmentVariable(environment, VideoDriver, "none-such", true);
        try
        {
            AssertRefused(Run("--data-dir", scratch), "there is no display to open a window on");
        }
        finally
        {
            SDL_UnsetEnvironmentVariable(environment, VideoDriver);
        }
    }

    [Fact]
    public void Help()
    {
        Assert.Equal(0, Run("--help"));
        Assert.Contains("--data-dir <DIR>", output.ToString());
        Assert.Equal([(output.ToString().TrimEnd(), false)], shown);
        Assert.Empty(error.ToString());
    }

    private int Run(params string[] args) =>
        Program.Run(args, new Messages(output, error, (text, isRefusal) => shown.Add((text, isRefusal))));

    private void AssertRefused(int exitCode, params string[] expected)
    {
        Assert.Equal(1, exitCode);
        Assert.Empty(output.ToString());
        var line = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(Prefix, line);
        Assert.All(expected, part => Assert.Contains(part, line));
        Assert.Equal([(line[Prefix.Length..], true)], shown);
    }
}
