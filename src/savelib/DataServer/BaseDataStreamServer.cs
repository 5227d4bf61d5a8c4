using System.Net;
using System.Net.Sockets;

namespace Dunegale.SaveLib;

/// <summary>A development aid that serves each type of local data over HTTP: GET /Name reads it, POST /Name replaces it.</summary>
public partial class BaseDataStreamServer : Component
{
    public const ushort PORT = 8282;

    private const int RouteProbePort = 65530;

    private static readonly Rect LabelArea = new(15, 50, 300, 25);

    private readonly TextStyle textStyle = new()
    {
        Font = FontStyle.Bold,
        Color = new(1, 0, 0),
        Size = 25,
    };
    private Dictionary<string, Type> allDataType = [];
    private HttpListener? listener;

    /// <summary>The label on the screen; empty while the server doesn't listen.</summary>
    public string serverInfo { get; private set; } = "";

    protected virtual IEnumerable<Type> DataTypes => LocalData.GetAllBaseData();

    /// <summary>The address from which this machine reaches the probe; without a network, the loopback address.</summary>
    internal static IPAddress FindLocalAddress(string probe)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.Connect(IPAddress.Parse(probe), RouteProbePort);
            return ((IPEndPoint)socket.LocalEndPoint!).Address;
        }
        catch (Exception exception) when (exception is SocketException or FormatException or NotSupportedException)
        {
            Log.Warning($"The data server has no network address: {exception.Message}");
            return IPAddress.Loopback;
        }
    }

    protected override void OnStart()
    {
        allDataType = DataTypes.ToDictionary(type => type.Name);
        if (allDataType.Count == 0 || HalvornSettings.AreRejected)
            return;

        HalvornSettings settings = HalvornSettings.Current;
        bool onNetwork = settings.dataServerOnNetwork && settings.dataServerToken != "";
        if (settings.dataServerOnNetwork && !onNetwork)
            Log.Error($"The data server stays on this machine: {nameof(settings.dataServerToken)} is not set.");

        listener = new()
        {
            Prefixes = { $"http://{(onNetwork ? "*" : IPAddress.Loopback)}:{settings.dataServerPort}/" },
        };
        listener.Start();
        serverInfo = $"Data host: {(onNetwork ? FindLocalAddress(settings.routeProbe) : IPAddress.Loopback)}";
        HttpListener requests = listener;
        Engine engine = Engine.Current;
        string token = settings.dataServerToken;
        Task.Run(() => Accept(requests, engine, token));
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnEnable() => ScreenPen.Painting += DrawLabel;

    protected override void OnDisable() => ScreenPen.Painting -= DrawLabel;

    protected override void OnDestroy()
    {
        // Closing one that failed to start would try to bind its port again.
        if (listener is { IsListening: true })
            listener.Close();
    }

    private void DrawLabel() => ScreenPen.Label(LabelArea, serverInfo, textStyle);
}
