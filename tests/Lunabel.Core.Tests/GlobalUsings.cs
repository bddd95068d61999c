// What nearly every test of the rules opens: the store and the accounts it is filled as.
global using Lunabel.Core.Store;
global using static Lunabel.Core.Tests.Accounts;
