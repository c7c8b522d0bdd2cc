using Ragflip.Platform.Core;

namespace Ragflip.Game.Services;

// The rate and share buttons: the store page in the browser, and the install link through the share sheet.
public class Share : Component
{
    public void RateUs() => Engine.Services.Web.Open(Engine.Services.Settings.StorePage);

    public void ShareUs() => Engine.Services.ShareSheet.Share(Engine.Services.Settings.ShareLink, "");
}
