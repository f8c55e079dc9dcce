// Each window test runs real games that draw in software: a few at a time keep each game at its
// frame rate, so the frames a test photographs come when its marks say.
[assembly: Xunit.CollectionBehavior(MaxParallelThreads = 4)]
