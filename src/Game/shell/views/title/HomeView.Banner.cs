using System.Text.Json;

namespace Game;

// The banner that announces an activity, while there is one.
public sealed partial class HomeView
{
    /// <summary>Where a tap on the banner leads.</summary>
    string ImagePath = "";

    /// <summary>Asks the server, and shows the banner from a day after the start until a day after the end.</summary>
    public IEnumerable<Wait> Taptap()
    {
        var request = Web.Get(WebPages.ActivityRecord);
        yield return Wait.For(request);
        Log.Info(request.Result.Text);
        if (request.Result.Error is { } error)
        {
            Log.Info("Error: " + error);
            yield break;
        }
        if (Activity.Read(request.Result.Text) is not { } activity)
        {
            m_TaptapBg.Hide();
            yield break;
        }

        Run(LoadTextureFromInternet(activity.Picture));
        ImagePath = activity.Link;
        if (IsShowGM)
            m_GMBtn.Show();
        var now = Clock.Now.DateTime;
        m_TaptapBg.Shown = (now - activity.Start).Days > 0 && (now - activity.End).Days <= 0;
    }

    IEnumerable<Wait> LoadTextureFromInternet(string path)
    {
        var download = Web.GetImage(path);
        yield return Wait.For(download);
        if (!download.Succeeded)
        {
            Log.Info("Error: " + download.Error);
            m_TaptapBg.Hide();
            yield break;
        }
        tempImage.Drawing = new PixelDrawing(download.Result);
        tempImage.SetNativeSize();
        m_TaptapBg.Tapped.Set(() => Device.OpenUrl(ImagePath));
    }

    sealed record Activity(string Picture, string Link, DateTime Start, DateTime End)
    {
        /// <summary>The answer's first row. Null if it is malformed, or names anything but web addresses.</summary>
        public static Activity? Read(string json)
        {
            try
            {
                using var answer = JsonDocument.Parse(json);
                var row = answer.RootElement.GetProperty("rows").EnumerateArray().First();
                string Text(string member) => row.GetProperty(member).ToString();

                Activity activity = new(
                    Text("picUrl"),
                    Text("outLink"),
                    DateTime.Parse(Text("startTime")),
                    DateTime.Parse(Text("endTime"))
                );
                return Web.IsAddress(activity.Picture) && Web.IsAddress(activity.Link) ? activity : null;
            }
            catch (Exception error)
                when (error
                        is JsonException
                            or KeyNotFoundException
                            or InvalidOperationException
                            or FormatException
                )
            {
                return null;
            }
        }
    }
}
