using System.Text;
using Platform.Rendering;
using Platform.Web;

namespace App.Demos;

/// A promotion service on 127.0.0.1 for the ads demo: one campaign, its icon and the container bubble, all painted here.
public sealed class AdsDemoCampaignServer : DemoLoopbackServer
{
    private readonly byte[] icon = Paint(64, 64, (x, y) => (x / 16 + y / 16) % 2 == 0 ? new Color32(90, 170, 60, 255) : new Color32(140, 95, 55, 255));
    // The icons scale a bubble by its size over 1024, so a full-size one fills the icon.
    private readonly byte[] bubble = Paint(1024, 1024, (x, y) =>
    {
        var dx = x - 511.5f;
        var dy = y - 511.5f;
        var d = MathF.Sqrt(dx * dx + dy * dy);
        return d < 470 ? new Color32(255, 246, 214, 255) : d < 510 ? new Color32(230, 150, 40, 255) : new Color32(0, 0, 0, 0);
    });

    protected override Task<byte[]> Answer(HttpMessage request) => Task.FromResult(request.Path switch
    {
        "/icon.png" => icon,
        "/bubble.png" => bubble,
        _ => Encoding.UTF8.GetBytes("{\"result\":{\"enabled\":true,\"imageUrl\":\"" + BaseUrl + "icon.png\",\"hrefUrl\":\"https://www.blockwright.example/games\","
            + "\"campaignId\":\"demo\",\"bannerId\":\"1\",\"duration\":30}}"),
    });

    private static byte[] Paint(int width, int height, Func<int, int, Color32> colour)
    {
        var texture = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colour(x, y));
        return texture.EncodeToPNG();
    }
}
