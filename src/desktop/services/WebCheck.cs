namespace Torvane.Desktop;

/// <summary>Asks for a page's headers, away from the frame, and gives up after a few seconds.</summary>
public sealed class WebCheck(double seconds = 4) : IConnectionCheck
{
    // Even setting a request up takes several frames' time, so all of it runs on another thread.
    public Task<bool> Reaches(string address) => Task.Run(() => Ask(address));

    private async Task<bool> Ask(string address)
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(seconds) };
            using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
