#!/usr/bin/env bash
# Starts a throw-away PostgreSQL cluster for the leaderboard's store tests: a fresh data folder, listening on
# 127.0.0.1 only, trust login for the user postgres, stopped again by stop_test_postgres. Sets QUORB_TEST_POSTGRES to
# its connection string. Source it, then call start_test_postgres. Runs the server as the user postgres (also when
# called as root), since PostgreSQL refuses to run as root.

start_test_postgres() {
    local bin
    bin=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -1)
    [ -n "$bin" ] || { echo "test-postgres: PostgreSQL is not installed" >&2; return 1; }
    QUORB_PG_DIR=$(mktemp -d /tmp/quorb-pg.XXXXXX)
    QUORB_PG_PORT=${QUORB_PG_PORT:-55432}
    local as=()
    if [ "$(id -u)" -eq 0 ]; then
        chown postgres "$QUORB_PG_DIR"
        as=(runuser -u postgres --)
    fi
    "${as[@]}" "$bin/initdb" -D "$QUORB_PG_DIR/data" -U postgres --auth=trust -E UTF8 >/dev/null || return 1
    "${as[@]}" "$bin/pg_ctl" -D "$QUORB_PG_DIR/data" -l "$QUORB_PG_DIR/log" -w \
        -o "-c listen_addresses=127.0.0.1 -p $QUORB_PG_PORT -k $QUORB_PG_DIR -c fsync=on" start >/dev/null || {
        cat "$QUORB_PG_DIR/log" >&2
        return 1
    }
    QUORB_PG_BIN=$bin
    QUORB_PG_AS=("${as[@]}")
    export QUORB_TEST_POSTGRES="Host=127.0.0.1;Port=$QUORB_PG_PORT;Username=postgres;Database=postgres"
    echo "test-postgres: throw-away cluster on 127.0.0.1:$QUORB_PG_PORT"
}

stop_test_postgres() {
    [ -n "${QUORB_PG_DIR:-}" ] || return 0
    "${QUORB_PG_AS[@]}" "$QUORB_PG_BIN/pg_ctl" -D "$QUORB_PG_DIR/data" -m fast stop >/dev/null 2>&1 || true
    rm -rf "$QUORB_PG_DIR"
    unset QUORB_PG_DIR QUORB_TEST_POSTGRES
}
