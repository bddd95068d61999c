using System.Runtime.ExceptionServices;
using Lunabel.Engine.Platform;

namespace Lunabel.Rig.Driving;

/// <summary>
/// Lets a server answer on a thread of its own while the asking thread waits, as the program's own server answers beside the
/// game: what the server allocates is then not the game thread's. The hand-over itself allocates nothing.
/// </summary>
internal sealed class ServerThread : IDisposable
{
    private readonly Func<HttpCall, HttpAnswer> _deliver;
    private readonly SemaphoreSlim _asked = new(0), _answered = new(0);
    private HttpCall _call;
    private HttpAnswer? _answer;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _ended;

    public ServerThread(Func<HttpCall, HttpAnswer> deliver)
    {
        _deliver = deliver;
        new Thread(Serve) { IsBackground = true, Name = "Rig server" }.Start();
    }

    public HttpAnswer Deliver(HttpCall call)
    {
        _call = call;
        _asked.Release();
        _answered.Wait();
        var (answer, failure) = (_answer, _failure);
        (_answer, _failure, _call) = (null, null, default);
        failure?.Throw();
        return answer!;
    }

    public void Dispose()
    {
        _ended = true;
        _asked.Release();
    }

    private void Serve()
    {
        while (true)
        {
            _asked.Wait();
            if (_ended)
                return;

            try
            {
                _answer = _deliver(_call);
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }

            _answered.Release();
        }
    }
}
