/*
 * Holds an answer's token, which may be null; equality is by value.
 */
namespace Lunabel.Core.Requests;

public sealed record TokenAnswer(string? Token);
