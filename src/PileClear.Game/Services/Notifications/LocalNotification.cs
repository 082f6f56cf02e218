/*
 * Holds the data of one notification and turns it into JSON. The values are fixed once the object
 * is built. The constructor refuses negative ids, which keeps IDAll from ever being the id of a
 * single notification.
 */
using Newtonsoft.Json;

namespace PileClear.Game.Services.Notifications;

/// <summary>One notification as the device's notification service takes it, field by field in this order.</summary>
public sealed class LocalNotification
{
    /// <summary>Names every notification at once.</summary>
    public const int IDAll = -1;

    /// <exception cref="ArgumentException">The id is negative.</exception>
    public LocalNotification(int id) =>
        this.id = id >= 0 ? id : throw new ArgumentException("id should not be negative.", nameof(id));

    public int id { get; }
    public bool isExact { get; init; }
    public bool autoCancel { get; init; } = true;
    public long repeatInterval { get; init; } = -1;
    public long fireDate { get; init; }
    public string alertBody { get; init; } = "";
    public string alertTitle { get; init; } = "";
    public string largeIcon { get; init; } = "notification_large";
    public string smallIcon { get; init; } = "notification_small";
    public string tinker { get; init; } = "";
    public Dictionary<string, string> userData { get; init; } = [];
    public bool isCustom { get; init; }
    public string customLayout { get; init; } = "";
    public bool isBigStyle { get; init; }

    /// <summary>
    /// Writes the field even when it is null, whatever the serializer's default settings say, so
    /// the receiver sees an explicit null for a notification without a picture.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public string? bigPicture { get; init; } = "";

    /// <summary>
    /// Property names become the JSON names as they stand, so renaming one changes what is sent.
    /// </summary>
    public string ToJson() => JsonConvert.SerializeObject(this);
}
