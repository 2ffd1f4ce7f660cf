// The locale behind GetLanguage is one ambient service, so scenes are tested one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
