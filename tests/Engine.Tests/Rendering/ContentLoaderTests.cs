/*
 * Checks that files in a content folder become textures, sprites, sounds and fonts, and that
 * missing or unreadable ones become fallback assets with a single log entry. Each test calls Start
 * for a fresh runtime, log and folder, writes its files, then loads by a path without extension.
 * The loads go through the current runtime, so Start has to run first.
 */
namespace Engine.Tests.Rendering;

public class ContentLoaderTests
{
    /// <summary>
    /// Wires the folder provider and the fallbacks into a new runtime. The caller owns the returned
    /// ContentFiles and must dispose it.
    /// </summary>
    private static (MemoryLogSink Log, ContentFiles Files) Start()
    {
        var log = new MemoryLogSink();
        var runtime = Runtime.StartNew(new RuntimeOptions { LogSinks = [log] });
        var files = new ContentFiles();
        var content = new ContentFolderProvider(files.Root);
        ContentLoaders.Register(content);
        runtime.Resources.AddProvider(content);
        ContentLoaders.RegisterFallbacks(runtime.Resources);
        return (log, files);
    }

    [Fact]
    public void Pictures_LoadAsTexturesAndSprites_SizedFromTheFile()
    {
        var (_, files) = Start();
        // This underscore is a real variable, not a discard, so the folder lives until the test
        // ends.
        using var _ = files;
        var path = files.Write("Icons/Banana.png", ContentFiles.PngHeader(128, 64));

        var texture = Resources.Load<Texture2D>("Icons/Banana")!;
        var sprite = Resources.Load<Sprite>("Icons/Banana")!;

        Assert.Equal((128, 64, path), (texture.width, texture.height, texture.FilePath));
        // The sprite must wrap the very texture loaded before it, not a second one made from the
        // same file.
        Assert.Same(texture, sprite.texture);
        Assert.Equal(new RectF(0, 0, 128, 64), sprite.rect);
        Assert.Equal("Banana", sprite.name);
    }

    [Fact]
    public void Sounds_LoadWithTheirLengthFromTheFile()
    {
        var (_, files) = Start();
        using var _ = files;
        // 11025 frames at 22050 per second last 0.5 seconds; in the Ogg file, a last position of
        // 44100 * 30 at 44100 per second gives 30.
        files.Write("Sounds/Click.wav", ContentFiles.Wav(frames: 11025, channels: 2, rate: 22050));
        files.Write("Sounds/Menu.ogg", ContentFiles.Ogg(lastGranule: 44100 * 30, channels: 2, rate: 44100));

        var click = Resources.Load<AudioClip>("Sounds/Click")!;
        var music = Resources.Load<AudioClip>("Sounds/Menu")!;

        Assert.Equal((0.5f, 2, 22050, false), (click.length, click.channels, click.frequency, click.streamed));
        Assert.Equal((30f, true), (music.length, music.streamed));
    }

    [Fact]
    public void Fonts_LoadFromTrueTypeFiles()
    {
        var (_, files) = Start();
        using var _ = files;
        // 0, 1, 0, 0 is the TrueType version tag, followed by a table count of zero. That is
        // enough for the font not to be a fallback.
        var path = files.Write("Fonts/Body.ttf", [0, 1, 0, 0, 0, 0]);

        var font = Resources.Load<Font>("Fonts/Body")!;

        Assert.Equal((path, false), (font.FilePath, font.IsFallback));
    }

    [Theory]
    [InlineData(typeof(Texture2D))]
    [InlineData(typeof(Sprite))]
    [InlineData(typeof(AudioClip))]
    [InlineData(typeof(Font))]
    public void MissingFile_IsLoggedOnceWithItsPath_AndReplacedByAStandIn(Type type)
    {
        var (log, files) = Start();
        using var _ = files;

        // No file is written, so both loads miss; the second must return the same object without
        // logging again.
        var first = Runtime.Current.Resources.Load("Icons/Nowhere", type);
        var second = Runtime.Current.Resources.Load("Icons/Nowhere", type);

        Assert.True(IsStandIn(first));
        Assert.Same(first, second);
        Assert.Single(log.Entries, e => e.Message.Contains("'Icons/Nowhere'", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Icons/Broken.png", typeof(Texture2D))]
    [InlineData("Icons/Broken.png", typeof(Sprite))]
    [InlineData("Sounds/Broken.wav", typeof(AudioClip))]
    [InlineData("Sounds/Broken.ogg", typeof(AudioClip))]
    [InlineData("Fonts/Broken.ttf", typeof(Font))]
    public void UnreadableFile_IsLoggedOnceWithItsPath_AndReplacedByAStandIn(string file, Type type)
    {
        var (log, files) = Start();
        using var _ = files;
        // Plain text has none of the signatures that these formats start with, so the extension
        // finds the file but its content can't be read.
        var path = files.Write(file, "not what it claims to be"u8.ToArray());
        // Resources are named without extension: "Icons/Broken.png" is loaded as "Icons/Broken".
        var resource = Path.ChangeExtension(file, null)!;

        var first = Runtime.Current.Resources.Load(resource, type);
        // Unloading between the loads gives the second one a chance to start afresh, and the
        // failure must still be logged only once. For that reason the two results are not required
        // to be the same object.
        Runtime.Current.Resources.UnloadUnusedAssets();
        var second = Runtime.Current.Resources.Load(resource, type);

        Assert.True(IsStandIn(first));
        Assert.True(IsStandIn(second));
        Assert.Single(log.Entries, e => e.Message.Contains(path, StringComparison.Ordinal));
    }

    /// <summary>
    /// Null and other types give false, so a load that returns nothing fails the test instead of
    /// passing as a fallback.
    /// </summary>
    private static bool IsStandIn(object? asset) => asset switch
    {
        Texture2D t => t.IsFallback,
        Sprite s => s.IsFallback,
        AudioClip c => c.IsFallback,
        Font f => f.IsFallback,
        _ => false,
    };
}
