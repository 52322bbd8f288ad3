/*
 * Applies the checks inherited from ChapterChecks to the prologue's walkthrough.
 */
using Xunit.Abstractions;

namespace Tests;

public sealed class PrologueTests(ITestOutputHelper output) : ChapterChecks<PrologueWalkthrough>(output);
