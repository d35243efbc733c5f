/*
 * Downloads pictures over real loopback sockets, to check what HTTPUtil.LoadSprite accepts and
 * that HttpTransport gives up in time. A listener serves one hand-written reply per download, and
 * the valid picture is rendered by the booted player.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Holtane.Game.Tests.Account;

public sealed class PictureDownloadTests : IDisposable
{
    private readonly Player m_player = Player.Booted();
    /// <summary>
    /// Port 0 lets the system pick a free one. Address can name it only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener m_host = new(IPAddress.Loopback, 0);
    private readonly byte[] m_png;

    public PictureDownloadTests()
    {
        m_host.Start();
        using var image = m_player.Render(18, 32);
        m_png = image.Encode().ToArray();
    }

    private string Address => $"http://{m_host.LocalEndpoint}/avatar.png";

    public void Dispose()
    {
        m_host.Dispose();
        m_player.Dispose();
    }

    [Fact]
    public void OnlyAPictureOfModestSizeFromTheWebIsLoaded()
    {
        string file = System.IO.Path.Combine(m_player.Stage.Options.DataFolder, "avatar.png");
        File.WriteAllBytes(file, m_png);

        Assert.NotNull(Download(m_png));
        // A valid picture followed by 3 MiB of zeros differs from the accepted one only in size.
        Assert.Null(Download([.. m_png, .. new byte[3 << 20]]));
        Assert.Null(Download("no picture"u8.ToArray()));
        Assert.Null(m_player.Await(() => HTTPUtil.LoadSprite(new Uri(file).AbsoluteUri)));
        // There are three calls, not four: the file address is turned down before it reaches the
        // wire.
        Assert.Equal([10, 10, 10], m_player.Wire.Requests.Select(request => request.Timeout.TotalSeconds));
    }

    [Fact]
    public void AHostThatNeverAnswersIsGivenUp()
    {
        using var transport = new HttpTransport();

        // The listener takes the connection into its queue, but nobody accepts or answers it, so
        // only the timeout can end the call.
        Assert.Null(m_player.Await(() => transport.Send(new WebCall(new Uri(Address), TimeSpan.FromMilliseconds(50), SizeLimit: 99))));
    }

    private Sprite? Download(byte[] body)
    {
        // Not awaited, because it waits for the visitor that the next line sends.
        _ = Task.Run(() => ServeOnce(body));
        return m_player.Await(() => HTTPUtil.LoadSprite(Address));
    }

    // No length is announced, so the limit has to hold while reading.
    private async Task ServeOnce(byte[] body)
    {
        using var visitor = await m_host.AcceptSocketAsync();
        await visitor.ReceiveAsync(new byte[4096]);
        await visitor.SendAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"));
        await visitor.SendAsync(body);
    }
}
