using Dapper;
using Lunabel.Server.Frame;

namespace Lunabel.Server.Accounts;

internal static class SignUps
{
    /// <summary>
    /// Books a sign-up of the request's sender, unless its address has had its share. Requests made in this process pass.
    /// </summary>
    public static bool MaySignUp(this Call call)
    {
        var settings = call.Settings<SignUpSettings>();
        if (call.Sender is not { } sender || settings.PerAddress <= 0)
            return true;

        var window = new { sender, call.Now, cut = call.Now - (settings.WindowMinutes * 60L) };
        call.Db.Execute("DELETE FROM sign_ups WHERE at <= @cut", window);
        if (call.Db.ExecuteScalar<int>("SELECT count(*) FROM sign_ups WHERE sender = @sender", window) >= settings.PerAddress)
            return false;

        call.Db.Execute("INSERT INTO sign_ups VALUES (@sender, @Now)", window);
        return true;
    }
}
