using LittleLevels.Desktop.Install;

namespace LittleLevels.Desktop.Tests;

/// <summary>A copy of the program's folder with one file gone or spoilt: the check names it.</summary>
public sealed class InstallCheckTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ll-install-").FullName;

    public InstallCheckTests()
    {
        string built = AppContext.BaseDirectory;
        Directory.CreateDirectory(Path.Combine(folder, "fonts"));
        foreach (string font in Directory.GetFiles(Path.Combine(built, "fonts")))
            File.Copy(font, Path.Combine(folder, "fonts", Path.GetFileName(font)));
        string native = Path.Combine("runtimes", System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier, "native");
        Directory.CreateDirectory(Path.Combine(folder, native));
        File.Copy(Path.Combine(built, native, InstallCheck.LibraryName), Path.Combine(folder, native, InstallCheck.LibraryName));
        Library = Path.Combine(folder, native, InstallCheck.LibraryName);
    }

    private string Library { get; }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Font(string name) => Path.Combine(folder, "fonts", name);

    private static void Spoil(string path, Func<byte[], byte[]> how) => File.WriteAllBytes(path, how(File.ReadAllBytes(path)));

    private static byte[] Flipped(byte[] bytes, int at)
    {
        bytes[at] ^= 0x5A;
        return bytes;
    }

    public static TheoryData<string, string> Spoilt => new()
    {
        { "the regular face gone", "fonts/DejaVuSans.ttf is missing" },
        { "the bold face cut in half", "fonts/DejaVuSans-Bold.ttf is damaged: its " },
        { "a byte of the regular face flipped", "fonts/DejaVuSans.ttf is damaged: its 'glyf' table does not match its checksum" },
        { "a picture in place of the bold face", "fonts/DejaVuSans-Bold.ttf is damaged: it is not a TrueType font" },
        { "an empty face", "fonts/DejaVuSans.ttf is damaged: it is too short to be a font" },
        { "the library gone", "libraylib.so is missing" },
        { "text in place of the library", "libraylib.so is damaged: it does not load as a library" },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_missing_or_damaged_file_is_named(string damage, string named)
    {
        switch (damage)
        {
            case "the regular face gone": File.Delete(Font("DejaVuSans.ttf")); break;
            case "the bold face cut in half": Spoil(Font("DejaVuSans-Bold.ttf"), b => b[..(b.Length / 2)]); break;
            case "a byte of the regular face flipped": Spoil(Font("DejaVuSans.ttf"), b => Flipped(b, b.Length / 2)); break;
            case "a picture in place of the bold face": File.WriteAllBytes(Font("DejaVuSans-Bold.ttf"), [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13]); break;
            case "an empty face": File.WriteAllBytes(Font("DejaVuSans.ttf"), []); break;
            case "the library gone": File.Delete(Library); break;
            default: File.WriteAllText(Library, "not a library"); break;
        }

        Assert.Contains(named, InstallCheck.Problem(folder));
    }

    [Fact]
    public void A_whole_install_passes() => Assert.Null(InstallCheck.Problem(folder));
}
