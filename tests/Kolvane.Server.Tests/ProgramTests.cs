/*
 * Runs the real server as a separate process, kills it straight after a reply, and checks what its
 * data folder holds. A second server, started on the same folder, must still know the command.
 */
using System.Diagnostics;
using System.Text;
using Kolvane.Server.Core;
using Kolvane.Testing;

namespace Kolvane.Server.Tests;

public sealed class ProgramTests : IDisposable
{
    private const string Device = "a-secret-device-identifier";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kolvane");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public async Task A_server_killed_after_a_reply_has_kept_that_command_but_not_the_device_identifier()
    {
        var stop = TestContext.Current.CancellationToken;
        // Port 0 lets the system pick a free port. The server's first line of output ends with the
        // address it got, which is read below.
        string[] arguments =
        [
            typeof(StandInServer).Assembly.Location,
            "--urls",
            "http://127.0.0.1:0",
            "--data",
            data.FullName,
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var url = (await process.StandardOutput.ReadLineAsync(stop))?.Split(' ')[^1];
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            await client.PostAsync(url + Scripts.Main, new StringContent($"qkod=nwfregister&did={Device}"), stop);
            await client.PostAsync(
                url + Scripts.Main,
                new StringContent($"qkod=helps&step=7&guide=0&did={Device}"),
                stop
            );
        }
        finally
        {
            // Kill gives the server no chance to save on its way out, so whatever survives was
            // written before the reply. Waiting for the exit comes before the files are read.
            process.Kill();
            await process.WaitForExitAsync(stop);
        }

        // Latin-1 maps each byte to one character, so binary files can be searched as well.
        Assert.All(
            data.GetFiles(),
            file =>
                Assert.DoesNotContain(
                    Device,
                    File.ReadAllText(file.FullName, Encoding.Latin1),
                    StringComparison.Ordinal
                )
        );
        using var restarted = new ServerRig(options => options.Data = data.FullName);
        // The club is still found by the device identifier, although no file contains it in plain
        // form.
        Assert.Equal(7, restarted.Read(Device).TutorialStep);
    }
}
