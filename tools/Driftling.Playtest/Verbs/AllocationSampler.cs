using System.Diagnostics.Tracing;
using System.Text.Json.Nodes;
using Driftling.Desktop;

namespace Driftling.Playtest.Verbs;

/// <summary>
/// Listens to the runtime's own reports while the bench measures: about every hundred kilobytes allocated it names the
/// type of the object that crossed the line, so the sums by type say where the garbage comes from; and it says why each
/// full collection began. The reports come late, from another thread, so each is placed by its time stamp in or out
/// of the stretches that were measured.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;
    private const int AllocationTick = 10;
    private const int CollectionStart = 1;
    private const int ShownTypes = 25;

    private readonly Lock gate = new();
    private readonly List<(DateTime At, string Type, long Bytes)> ticks = [];
    private readonly List<(DateTime From, DateTime To)> measured = [];
    private readonly List<string> fullCollections = [];
    private DateTime from;

    public void Start() => from = OutsideWorld.UtcNow;

    public void Stop() => measured.Add((from, OutsideWorld.UtcNow));

    public void Report(JsonObject report)
    {
        lock (gate)
        {
            var bytesByType = new Dictionary<string, long>();
            foreach ((DateTime at, string type, long bytes) in ticks.Where(tick => IsMeasured(tick.At)))
            {
                bytesByType[type] = bytesByType.GetValueOrDefault(type) + bytes;
            }

            var types = new JsonObject();
            foreach ((string type, long bytes) in bytesByType.OrderByDescending(pair => pair.Value).Take(ShownTypes))
            {
                types[type] = bytes;
            }

            report["sampledBytesByType"] = types;
            report["fullCollectionReasons"] = new JsonArray([.. fullCollections.Select(reason => JsonValue.Create(reason))]);
        }
    }

    private bool IsMeasured(DateTime at)
    {
        int index = measured.BinarySearch((at, at), Comparer<(DateTime From, DateTime To)>.Create((a, b) => a.From.CompareTo(b.From)));
        index = index >= 0 ? index : ~index - 1;
        return index >= 0 && at <= measured[index].To;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
        {
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.Payload is not { } payload || written.PayloadNames is not { } names)
        {
            return;
        }

        lock (gate)
        {
            if (written.EventId == AllocationTick)
            {
                string type = payload[names.IndexOf("TypeName")] as string ?? "?";
                long bytes = Convert.ToInt64(payload[names.IndexOf("AllocationAmount64")], null);
                ticks.Add((written.TimeStamp.ToUniversalTime(), type, bytes));
            }
            else if (written.EventId == CollectionStart && Convert.ToInt32(payload[names.IndexOf("Depth")], null) >= 2)
            {
                fullCollections.Add($"reason {payload[names.IndexOf("Reason")]} at {written.TimeStamp.ToUniversalTime():HH:mm:ss.fff}");
            }
        }
    }
}
