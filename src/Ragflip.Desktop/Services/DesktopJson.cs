using System.Text.Json.Serialization;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The desktop services' JSON files, read and written through code made at build time: reflection-based JSON
// takes tens of milliseconds to get going, and the settings file is read at every launch.
[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(LocalNotifications.Saved))]
internal sealed partial class DesktopJson : JsonSerializerContext;
