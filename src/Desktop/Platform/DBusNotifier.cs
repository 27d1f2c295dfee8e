/*
 * Shows notifications through the session bus and takes them away again. Each request goes through
 * Enqueue, which chains it to the one before, so the queue of ids and the connection are used by
 * one call at a time without a lock. The connection is made when a call first needs it and kept
 * for later ones. A call that fails drops it, is logged and yields false instead of throwing.
 */
using SkiaSharp;
using Tmds.DBus.Protocol;

namespace Vyx.Desktop;

/// <summary>The notification service of a Linux desktop. Its calls run off the main thread, one after the other.</summary>
internal sealed class DBusNotifier(string busAddress, ILogSink log) : INotifier, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const int IconPixels = 96;

    /// <summary>
    /// Limits connecting and waiting for a reply separately, so showing one notification may wait
    /// about 10 seconds in all.
    /// </summary>
    private static readonly TimeSpan sPatience = TimeSpan.FromSeconds(5);

    private readonly Queue<uint> mShownIds = new();
    private Task mLastCall = Task.CompletedTask;
    private DBusConnection? mConnection;

    /// <returns>Null where there is no session bus to ask.</returns>
    public static DBusNotifier? Create(ILogSink log) =>
        OperatingSystem.IsLinux() && DBusAddress.Session is { } address ? new DBusNotifier(address, log) : null;

    public Task<bool> TryShowAsync(LocalNotification notification, NotificationChannel channel, Sprite? icon) =>
        Enqueue(async () =>
        {
            var bus = await ConnectAsync();
            var call = bus.CallMethodAsync(
                NotifyMessage(bus, notification, channel, icon), static (reply, _) => reply.GetBodyReader().ReadUInt32());
            // Reached only after the service has answered with an id. A reply that comes too late
            // throws a TimeoutException here, which Enqueue turns into false.
            mShownIds.Enqueue(await call.WaitAsync(sPatience));
        });

    public void RemoveShown() => Enqueue(async () =>
    {
        // Runs after the calls queued earlier, so their ids are already here. If connecting fails,
        // the ids not yet taken out stay for the next removal.
        while (mShownIds.TryDequeue(out var id))
        {
            // No reply is awaited: one that the player has dismissed already would be answered with an error.
            var bus = await ConnectAsync();
            bus.TrySendMessage(CloseMessage(bus, id));
        }
    });

    public void Dispose() => mConnection?.Dispose();

    private static MessageBuffer NotifyMessage(
        DBusConnection bus, LocalNotification notification, NotificationChannel channel, Sprite? icon)
    {
        const uint ReplacesNone = 0;
        const int UsualDuration = -1;

        // Urgency 0 is low and 1 is normal; each importance other than Low is sent as 1.
        Dictionary<string, VariantValue> hints = new()
        {
            ["urgency"] = VariantValue.Byte(channel.Importance == NotificationImportance.Low ? (byte)0 : (byte)1),
        };
        if (icon != null)
        {
            hints["image-data"] = ImageData(icon);
        }

        using var writer = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: string, uint, three
        // strings, an array of strings, a dictionary from string to variant, and an int. A write
        // added, dropped or moved must change with it.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Vyx");
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString("");
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(hints);
        writer.WriteInt32(UsualDuration);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseMessage(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u", MessageFlags.NoReplyExpected);
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    /// <summary>Width, height, bytes a row, whether there is alpha, bits a sample, samples a pixel, and the pixels.</summary>
    private static VariantValue ImageData(Sprite icon)
    {
        using var image = icon.Rasterize(IconPixels, IconPixels);
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Converts the picture to the bitmap's layout of four bytes a pixel with alpha not
        // multiplied in. At 96 pixels a row takes 384 bytes, and the whole picture 36,864.
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return VariantValue.Struct(IconPixels, IconPixels, bitmap.RowBytes, true, 8, 4, VariantValue.Array(bitmap.Bytes));
    }

    private async Task<DBusConnection> ConnectAsync()
    {
        mConnection ??= new DBusConnection(busAddress);
        await mConnection.ConnectAsync().AsTask().WaitAsync(sPatience);
        return mConnection;
    }

    /// <returns>Whether the call succeeded.</returns>
    private Task<bool> Enqueue(Func<Task> call)
    {
        // Reading the last call and replacing it below are two steps without a lock, so the order
        // holds only if callers do not enqueue from several threads at once.
        var previous = mLastCall;
        var outcome = Task.Run(async () =>
        {
            await previous;
            try
            {
                await call();
                return true;
            }
            catch (Exception exception)
            {
                // Many desktops have no such service, so this is no warning. The next call starts afresh.
                log.Write(LogLevel.Info, $"The desktop's notification service did not answer: {exception.Message}");
                // Cleared as well as disposed, since ConnectAsync reuses whatever connection is
                // still set.
                mConnection?.Dispose();
                mConnection = null;
                return false;
            }
        });
        mLastCall = outcome;
        return outcome;
    }
}
