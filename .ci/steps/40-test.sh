# The wallet page's tests have a step of their own, which fails when they do not run.
dotnet test --filter 'FullyQualifiedName!~WalletPageTests' --logger trx --results-directory "$RESULTS"
