# The wallet page's tests have a step of their own, which fails when they do not run.
# A test that hangs fails the step after ten minutes, and the log names it.
dotnet test --filter 'FullyQualifiedName!~WalletPageTests' --logger trx --results-directory "$RESULTS" --blame-hang-timeout 10m
