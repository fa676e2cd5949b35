# Part of test.sh. A process holds one game at a time, so the tests are dealt out to several processes (TEST_WORKERS of them at once, one per core by default).
test_assembly=tests/bin/Release/net10.0/Forecourt.Tests.dll

run_unit_tests() {
    local start=$SECONDS workers shard log good bad
    workers="${TEST_WORKERS:-$(nproc)}"
    mkdir "$scratch/shards"

    # Twice as many shards as workers, so that one slow shard does not leave the other workers idle.
    dotnet test "$test_assembly" --list-tests | sed -nE 's/^ +(Forecourt\.[[:alnum:]_.+]+).*/FullyQualifiedName=\1/p' | sort -u |
        split -n "r/$((workers * 2))" --elide-empty-files - "$scratch/shards/"
    printf '%s\0' "$scratch"/shards/* | xargs -0 -P "$workers" -I SHARD bash -c \
        'timeout 1200 dotnet test "$0" --filter "$(paste -sd "|" "$1")" > "$1.log" 2>&1 || touch "$1.failed"' "$test_assembly" SHARD

    local passed_before=$passed failed_before=$failed
    for log in "$scratch"/shards/*.log; do
        shard="${log%.log}"
        read -r bad good < <(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\1 \2/p' "$log")
        # A process that crashed, hung or ran nothing names no failed test, and is a failure all the same.
        if [ -e "$shard.failed" ] || [ -z "$good" ]; then
            bad=$((${bad:-0} > 0 ? bad : 1))
            cat "$log"
        fi
        passed=$((passed + ${good:-0}))
        failed=$((failed + bad))
    done
    [ $failed = $failed_before ] && printf 'ok    ' || printf 'FAIL  '
    echo "$((passed + failed - passed_before - failed_before)) tests ($((SECONDS - start)) s)"
}
