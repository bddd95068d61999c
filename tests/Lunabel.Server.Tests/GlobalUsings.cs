// What every test of the server opens: the endpoints it asks and the accounts it signs up.
global using Lunabel.Core.Requests;
global using Lunabel.Server.Accounts;
